namespace Data.Visuals;

/// <summary>How far a layer of an eye may stray from its rest position.</summary>
public struct EyeAnimationData : IComponent
{
    public float MaxDistance;
}
