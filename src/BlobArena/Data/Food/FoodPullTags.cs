namespace Data.Food;

/// <summary>The pull drives food against the entity's direction instead of towards the entity.</summary>
public struct DownPullDirection : IComponent;

/// <summary>The entity pulls food in once, when it explodes.</summary>
public struct PullFoodOnExplosion : IComponent;
