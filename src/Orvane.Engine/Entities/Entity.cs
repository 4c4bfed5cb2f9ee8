namespace Orvane.Engine.Entities;

/// <summary>
/// A handle to an entity. An index is reused under a higher version, so a stale handle never names a newcomer.
/// </summary>
public readonly record struct Entity(int Index, int Version)
{
    public static Entity Null => default;

    public bool IsNull => Version == 0;

    public override string ToString() => IsNull ? "no entity" : $"entity {Index}.{Version}";
}
