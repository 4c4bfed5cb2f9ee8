namespace Skins;

/// <summary>A choice among an avatar's slots.</summary>
[Flags]
public enum SlotSelection
{
    None = 0,
    Body = 1,
}
