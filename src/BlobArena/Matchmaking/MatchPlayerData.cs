namespace Matchmaking;

/// <summary>One participant of a match.</summary>
public sealed class MatchPlayerData;
