namespace BlobArena.Desktop;

/// <summary>An option that turns out to be unusable only when the game tries it, worded for the player.</summary>
internal sealed class UsageException(string message) : Exception(message);
