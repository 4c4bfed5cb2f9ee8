namespace Abilities.AbilityBehaviours.Data;

/// <summary>The entity's fuse has burnt down.</summary>
public struct Exploded : IComponent;
