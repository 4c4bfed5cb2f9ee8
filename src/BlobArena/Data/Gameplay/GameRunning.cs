namespace Data.Gameplay;

/// <summary>Present from the player's spawn until the game is over.</summary>
public struct GameRunning : IComponent;
