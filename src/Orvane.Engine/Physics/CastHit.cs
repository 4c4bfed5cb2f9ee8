namespace Orvane.Engine.Physics;

/// <summary>Where a ray or a swept circle first touched a collider.</summary>
/// <param name="Point">The point of contact, on the collider.</param>
/// <param name="Normal">The unit direction out of the collider at that point.</param>
/// <param name="Distance">How far the cast had travelled; 0 if it began touching.</param>
public readonly record struct CastHit(Collider Collider, Vector2 Point, Vector2 Normal, float Distance);
