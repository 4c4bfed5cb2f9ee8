namespace Cleaning;

/// <summary>An entity with this tag asks <see cref="CleanupSystem"/> for a pass.</summary>
public struct CleanupRequest : IComponent;
