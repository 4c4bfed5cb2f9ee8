using Playtest.Matches;

namespace Playtest.Campaign;

/// <summary>One match of a campaign, as the player saw it.</summary>
/// <param name="Level">The level played, counted from 1, which after the last authored level is a random one.</param>
/// <param name="Shown">The level's number as the lobby shows it.</param>
/// <param name="Coins">The player's coins once back in the lobby.</param>
internal sealed record CampaignMatch(int Level, int Shown, MatchOutcome Outcome, float Seconds, int Coins);
