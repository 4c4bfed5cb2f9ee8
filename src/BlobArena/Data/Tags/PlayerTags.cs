namespace Data.Tags;

/// <summary>
/// The entity is the player's, and its clock stands still while the player is dead. The tag outlives the entity so that
/// systems can notice that the player has gone.
/// </summary>
public struct PlayerTag : ICleanupTag;

/// <summary>The player cast this entity.</summary>
public struct PlayerOwner : IComponent;
