namespace UI;

/// <summary>How a toggle's check mark follows its state.</summary>
public enum ToggleTransition
{
    None = 0,
    Fade = 1,
}
