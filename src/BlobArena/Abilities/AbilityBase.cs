namespace Abilities;

/// <summary>An ability that a blob can carry.</summary>
public abstract class AbilityBase : DataAsset;
