namespace Orvane.Engine.Navigation;

/// <summary>What a requester has asked for, and in which frame it joined the queue.</summary>
internal readonly record struct RouteRequest(Vector2 From, Vector2 To, float Clearance, int Frame);
