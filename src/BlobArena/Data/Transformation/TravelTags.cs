namespace Data.Movement;

/// <summary>The entity has covered its distance.</summary>
public struct TravelComplete : IComponent;

/// <summary>The entity, or its rotation target, spins only until its journey ends.</summary>
public struct RotateWhileTravelling : IComponent;
