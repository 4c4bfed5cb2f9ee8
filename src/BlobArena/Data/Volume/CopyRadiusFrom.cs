using Tweening.Data.Generic;

namespace Data.Volume;

/// <summary>The entity whose radius this one takes, and the radius last read from it.</summary>
public struct CopyRadiusFrom(Entity target) : IComponent
{
    public Entity Target = target;
    public Radius TargetValue;
}
