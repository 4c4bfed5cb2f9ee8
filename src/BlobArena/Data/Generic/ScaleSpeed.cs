namespace Tweening.Data.Generic;

/// <summary>How fast the scale approaches <see cref="ScaleTowards"/>, per second.</summary>
public struct ScaleSpeed(float value) : IComponent
{
    public float Value = value;
}
