namespace Data.Abilities.Cowboy;

/// <summary>The entity is a lasso.</summary>
public struct LassoTag : IComponent;

/// <summary>A lasso caught the blob in this frame.</summary>
public struct LassoHit : IComponent;
