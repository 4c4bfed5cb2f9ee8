namespace Orvane.Engine.Solids;

/// <summary>Where a ray enters a solid.</summary>
public readonly record struct SolidHit(SolidSphere Solid, Vector3 Point, float Distance);
