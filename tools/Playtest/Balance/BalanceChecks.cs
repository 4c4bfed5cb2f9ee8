/*
 * Turns the figures of a sweep into named checks that hold or fail, and a flat report. Judge
 * compares the levels' figures with fixed limits, adds checks on the campaigns if any were played,
 * and reports the worst values over the levels beside the names of the failed checks. AbilityPace
 * supplies the one comparison between abilities, built from the single piloted runs and set
 * against the medians of their levels.
 */
using Playtest.Campaign;

namespace Playtest.Balance;

/// <summary>Sums a sweep up, and holds it against what a game worth playing shows.</summary>
internal static class BalanceChecks
{
    /// <summary>
    /// Times are in seconds. The names of the checks below spell out some of these limits, so
    /// change both together.
    /// </summary>
    private const float FirstGoalFastest = 20, FirstGoalSlowest = 60, GoalSlowest = 300;
    private const float RarelyEaten = 0.2f, FairShareLeast = 0.2f, FairShareMost = 0.6f;

    public static (BalanceReport Report, IReadOnlyList<(string Name, bool Holds)> Checks) Judge(
        IReadOnlyList<BalanceRun> runs,
        IReadOnlyList<LevelFigures> levels,
        IReadOnlyList<CampaignReport> careers,
        int seeds,
        float seconds)
    {
        // The first of the levels given, which is level 1 only if that was chosen. The list must
        // be in rising order and not empty.
        var first = levels[0];
        // The last quarter, rounded down but at least one level: 10 levels give the last 2, 3
        // levels give the last 1.
        var last = levels.Skip(levels.Count - Math.Max(levels.Count / 4, 1)).ToList();
        // Pooled over those levels, so one with more matches weighs more. The cast keeps the
        // division from dropping the fraction.
        var lastEatenShare = (float)last.Sum(level => level.Eaten) / last.Sum(level => level.GoalsMet + level.Eaten + level.TimedOut);
        var pace = AbilityPace(runs, levels);
        // An ability that never met a goal makes this infinite, or NaN when none of them did, and
        // neither passes the check for 2 or less.
        var paceRatio = pace.Values.Max() / pace.Values.Min();
        var slowestGoal = levels.Max(level => level.GoalMedianSeconds);
        var errors = runs.Sum(run => run.Report.Errors) + careers.Sum(career => career.Errors);

        (string, bool)[] checks =
        [
            ("no blob wider than half the arena in nine seeds of ten", levels.All(level => level.SeedsWithinHalfArena >= 0.9f * level.Seeds)),
            ("food averages half its maximum", levels.All(level => level.MeanFoodShare >= 0.5f)),
            ("no opponent stalls for 5 s", levels.All(level => level.LongestStallSeconds < 5)),
            ("the lead changes hands", levels.All(level => level.FewestLeadChanges > 0)),
            ("a new player has 8 pieces of food in view", first.MeanFoodInView >= 8),
            ("a new player meets another blob within 15 s", first.LatestMeetingSeconds <= 15),
            ("the first goal takes 20 to 60 s", first.GoalMedianSeconds is >= FirstGoalFastest and <= FirstGoalSlowest),
            ("the pilot is rarely eaten on the first level", first.EatenShare <= RarelyEaten),
            ("later goals take longer", levels.Skip(1).All(level => level.GoalMedianSeconds > first.GoalMedianSeconds)),
            ("no goal takes over five minutes", slowestGoal <= GoalSlowest),
            ("the pilot is eaten in a fair share on the last levels", lastEatenShare is >= FairShareLeast and <= FairShareMost),
            ("no ability is twice as fast as another", paceRatio <= 2),
            ("no errors", errors == 0),
        ];

        // A sweep without campaigns says nothing of them, rather than that they held.
        if (careers.Count > 0)
        {
            checks =
            [
                .. checks,
                ("a fresh profile is played through every level into the random ones", careers.All(career => career.ReachedRandomLevels)),
                ("a first skin is affordable within three matches", careers.All(career => career.FirstSkinAffordable)),
                ("no interstitial in the first three matches, nor within two minutes of another", careers.All(career => career.InterstitialsWait)),
            ];
        }

        // Min over int? gives null when no interstitial was shown, where Min over int would throw;
        // likewise DefaultIfEmpty gives 0 coins when there are no campaigns.
        var report = new BalanceReport
        {
            Ok = checks.All(check => check.Item2),
            Failed = [.. checks.Where(check => !check.Item2).Select(check => check.Item1)],
            Levels = [.. levels.Select(level => level.Level)],
            Seeds = seeds,
            Seconds = seconds,
            SeedsWithinHalfArena = levels.Min(level => (float)level.SeedsWithinHalfArena / level.Seeds),
            LeastMeanFoodShare = levels.Min(level => level.MeanFoodShare),
            LongestStallSeconds = levels.Max(level => level.LongestStallSeconds),
            FewestLeadChanges = levels.Min(level => level.FewestLeadChanges),
            NewPlayerFoodInView = first.MeanFoodInView,
            NewPlayerLatestMeetingSeconds = Finite(first.LatestMeetingSeconds),
            FirstGoalMedianSeconds = Finite(first.GoalMedianSeconds),
            FirstGoalEatenShare = first.EatenShare,
            GoalMedianSeconds = [.. levels.Select(level => Finite(level.GoalMedianSeconds))],
            LastLevelsEatenShare = lastEatenShare,
            AbilityPace = new(pace.ToDictionary(entry => entry.Key, entry => Finite(entry.Value)), StringComparer.Ordinal),
            AbilityPaceRatio = Finite(paceRatio),
            CampaignsThroughRandomLevels = careers.Count(career => career.ReachedRandomLevels),
            Campaigns = careers.Count,
            SkinCost = careers.Select(career => career.SkinCost).FirstOrDefault(),
            LeastCoinsAfterThreeMatches = careers.Select(career => career.CoinsAfterFirstSkinMatches).DefaultIfEmpty().Min(),
            EarliestInterstitialAfterMatches = careers.SelectMany(career => career.Interstitials).Cast<int?>().Min(),
            ShortestInterstitialGapSeconds = careers.Min(career => career.ShortestInterstitialGapSeconds),
            Errors = errors,
            Warnings = runs.Sum(run => run.Report.Warnings) + careers.Sum(career => career.Warnings),
        };
        return (report, checks);
    }

    /// <summary>
    /// How long each ability takes to the goal, as a share of its level's median so that the levels weigh alike; an
    /// ability that never met a goal takes forever.
    /// </summary>
    private static Dictionary<string, float> AbilityPace(IReadOnlyList<BalanceRun> runs, IReadOnlyList<LevelFigures> levels)
    {
        var medians = levels.ToDictionary(level => level.Level, level => level.GoalMedianSeconds);
        // Unpiloted runs must be dropped before the grouping, as they have no ability and a null
        // key would make ToDictionary throw.
        return runs
            .Where(run => run.Piloted)
            .GroupBy(run => run.Ability!)
            .ToDictionary(ability => ability.Key, ability =>
            {
                // A level without a finite median is skipped, as there is nothing to measure its
                // runs against.
                var shares = ability
                    .Where(run => run.Report.Outcome == Matches.MatchOutcome.GoalMet && float.IsFinite(medians[run.Level]))
                    .Select(run => MathF.Log(run.Report.Seconds / medians[run.Level]))
                    .ToList();
                // The mean of logarithms gives the geometric mean, in which twice as fast and
                // twice as slow cancel out: shares of 0.5 and 2 give 1, where a plain average
                // gives 1.25.
                return shares.Count == 0 ? float.PositiveInfinity : MathF.Exp(shares.Average());
            });
    }

    /// <summary>
    /// JSON has no number for infinity or NaN, so they become null.
    /// </summary>
    private static float? Finite(float value) => float.IsFinite(value) ? value : null;
}
