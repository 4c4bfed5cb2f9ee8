namespace Playtest;

/// <summary>An argument that turns out to be wrong only once the content is known.</summary>
internal sealed class UsageException(string message) : Exception(message);
