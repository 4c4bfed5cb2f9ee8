namespace Data.FX;

/// <summary>Asks for the sprite effect that shows the status T.</summary>
public struct RequireSpriteFX<T> : IComponent where T : struct, IComponent
{
    public float Duration;

    /// <summary>From the blob's centre towards what hit it.</summary>
    public Vector2 HitDirection;
}
