namespace Data.Abilities.HolyNade;

/// <summary>The grenade has landed and its fuse is burning.</summary>
public struct FusedData : IComponent;
