/*
 * Holds the figures of one campaign and judges them. The required members are filled in by
 * Campaign.Play, while the verdicts are worked out from them on each read, and Ok joins the
 * verdicts into the one that sets the command's exit code. Print writes a row for each match and
 * then a summary.
 */
using Playtest.Matches;

namespace Playtest.Campaign;

/// <summary>What a new player's career showed.</summary>
internal sealed record CampaignReport
{
    public const int MatchesForFirstSkin = 3, MatchesWithoutInterstitial = 3;
    public const float LeastInterstitialGapSeconds = 120;

    public required int Seed { get; init; }

    public required int AuthoredLevels { get; init; }

    public required int RandomLevelsWanted { get; init; }

    public required IReadOnlyList<CampaignMatch> Matches { get; init; }

    public required int SkinCost { get; init; }

    /// <summary>For each interstitial, how many matches had been played when it showed.</summary>
    public required IReadOnlyList<int> Interstitials { get; init; }

    /// <summary>
    /// Null when fewer than two interstitials showed, as there is then no gap to measure.
    /// </summary>
    public required float? ShortestInterstitialGapSeconds { get; init; }

    public required int Errors { get; init; }

    public required int Warnings { get; init; }

    /// <summary>The highest level shown in the lobby that was won.</summary>
    public int LevelsWon => Matches.Where(match => match.Outcome == MatchOutcome.GoalMet).Select(match => match.Shown).DefaultIfEmpty().Max();

    /// <summary>
    /// Goes by the levels' shown numbers: with 20 authored levels and 3 random ones wanted, the
    /// level shown as 23 must be won.
    /// </summary>
    public bool ReachedRandomLevels => LevelsWon >= AuthoredLevels + RandomLevelsWanted;

    /// <summary>
    /// The coins after the third match, or after the last one if fewer were played; 0 if there were
    /// none.
    /// </summary>
    public int CoinsAfterFirstSkinMatches => Matches.Take(MatchesForFirstSkin).LastOrDefault()?.Coins ?? 0;

    public bool FirstSkinAffordable => CoinsAfterFirstSkinMatches >= SkinCost;

    /// <summary>
    /// Passes when no interstitial showed, since All holds for an empty list and the gap is then
    /// null. One after match 2, or a gap of 119 seconds, fails it.
    /// </summary>
    public bool InterstitialsWait => Interstitials.All(after => after >= MatchesWithoutInterstitial)
        && ShortestInterstitialGapSeconds is null or >= LeastInterstitialGapSeconds;

    /// <summary>
    /// Warnings are reported but do not fail the campaign.
    /// </summary>
    public bool Ok => ReachedRandomLevels && FirstSkinAffordable && InterstitialsWait && Errors == 0;

    public void Print()
    {
        Console.WriteLine("match  shown  level  outcome   seconds  coins");
        foreach (var (match, i) in Matches.Select((match, i) => (match, i + 1)))
            Console.WriteLine($"{i,5}  {match.Shown,5}  {match.Level,5}  {match.Outcome,-8}  {match.Seconds,7:F1}  {match.Coins,5}");

        Console.WriteLine($"""

            Won up to level {LevelsWon} in {Matches.Count} matches, {Matches.Sum(match => match.Seconds) / 60:F0} minutes of play.
            After {MatchesForFirstSkin} matches the player had {CoinsAfterFirstSkinMatches} coins; a skin costs {SkinCost}.
            Interstitials after matches {string.Join(", ", Interstitials)}; the shortest gap was {ShortestInterstitialGapSeconds:F0} s.
            {Errors} errors, {Warnings} warnings.
            """);
    }
}
