namespace BlobArena.Desktop;

/// <summary>A reason why the game cannot run here, worded for the player.</summary>
internal sealed class StartupException(string message) : Exception(message);
