namespace Data.States;

/// <summary>The blob has not been eaten.</summary>
public struct Alive : IComponent;

/// <summary>The blob can be neither eaten nor slowed.</summary>
public struct Invincible : IComponent;
