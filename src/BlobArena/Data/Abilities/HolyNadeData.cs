using Tweening.Data;

namespace Data.Abilities.HolyNade;

/// <summary>A grenade's fuse in seconds, and the tween that starts when it is lit.</summary>
public struct HolyNadeData : IComponent
{
    public float InitialDuration;
    public float TimeBeforeExplosionLeft;
    public TweenScale TweenScale;
}
