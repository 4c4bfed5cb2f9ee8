namespace Data.StatusEffects;

/// <summary>At least one slow acts on the blob.</summary>
public struct HasSlowed : IComponent;
