namespace Data.FX;

/// <summary>The entity draws a trail.</summary>
public struct HasTrail : IComponent;
