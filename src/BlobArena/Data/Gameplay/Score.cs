namespace Data.Gameplay;

/// <summary>A blob's likes.</summary>
public struct Score(float value) : IComponent
{
    public float Value = value;
}
