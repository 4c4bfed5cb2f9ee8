namespace Tweening.Data.Timing;

/// <summary>Seconds of its clock left before the entity is <see cref="Expired"/>.</summary>
public struct ExpireAfter(float timeLeft) : IComponent
{
    public float TimeLeft = timeLeft;
}
