/*
 * Reduces one level's matches to a single record of extremes, means and counts. Of splits the runs
 * by whether they were piloted and draws each figure from just one of the two groups, with Median
 * condensing the goal times. It reads each run's Report, so the matches must have been played
 * first. Infinity marks a meeting or goal that never came, so that it ranks last in a maximum or
 * median.
 */
using Playtest.Matches;

namespace Playtest.Balance;

/// <summary>What one level's matches showed: those left alone for the arena, the piloted ones for the player.</summary>
internal sealed record LevelFigures
{
    public const float HalfArena = 0.5f;

    public required int Level { get; init; }

    /// <summary>
    /// Counts the unpiloted runs alone.
    /// </summary>
    public required int Seeds { get; init; }

    public required float WidestBlobShare { get; init; }

    /// <summary>
    /// A widest blob of exactly HalfArena still counts as within.
    /// </summary>
    public required int SeedsWithinHalfArena { get; init; }

    public required float MeanFoodShare { get; init; }

    public required float LongestStallSeconds { get; init; }

    public required int FewestLeadChanges { get; init; }

    public required float MeanFoodInView { get; init; }

    /// <summary>The latest that the pilot first met another blob; infinite if it once met none.</summary>
    public required float LatestMeetingSeconds { get; init; }

    /// <summary>Over the matches not lost, a match that ran out of time counting as endless.</summary>
    public required float GoalMedianSeconds { get; init; }

    public required int GoalsMet { get; init; }

    public required int Eaten { get; init; }

    public required int TimedOut { get; init; }

    /// <summary>
    /// The floor of 1 gives 0 rather than NaN when all three counts are zero; 3 met, 1 eaten and
    /// none timed out give 0.25.
    /// </summary>
    public float EatenShare => (float)Eaten / Math.Max(GoalsMet + Eaten + TimedOut, 1);

    /// <summary>
    /// Needs at least one run of each kind, since Max, Min and Average throw on an empty list.
    /// </summary>
    public static LevelFigures Of(int level, IReadOnlyList<BalanceRun> runs)
    {
        var alone = runs.Where(run => !run.Piloted).Select(run => run.Report).ToList();
        var piloted = runs.Where(run => run.Piloted).Select(run => run.Report).ToList();
        return new LevelFigures
        {
            Level = level,
            Seeds = alone.Count,
            WidestBlobShare = alone.Max(report => report.WidestBlobShare),
            SeedsWithinHalfArena = alone.Count(report => report.WidestBlobShare <= HalfArena),
            MeanFoodShare = alone.Average(report => report.MeanFoodShare),
            LongestStallSeconds = alone.Max(report => report.LongestStallSeconds),
            FewestLeadChanges = alone.Min(report => report.LeadChanges),
            MeanFoodInView = piloted.Average(report => report.MeanFoodInView),
            LatestMeetingSeconds = piloted.Max(report => report.FirstMeetingSeconds ?? float.PositiveInfinity),
            GoalMedianSeconds = Median(piloted
                .Where(report => report.Outcome != MatchOutcome.Eaten)
                .Select(report => report.Outcome == MatchOutcome.GoalMet ? report.Seconds : float.PositiveInfinity)),
            GoalsMet = piloted.Count(report => report.Outcome == MatchOutcome.GoalMet),
            Eaten = piloted.Count(report => report.Outcome == MatchOutcome.Eaten),
            TimedOut = piloted.Count(report => report.Outcome == MatchOutcome.TimeUp),
        };
    }

    /// <summary>
    /// Infinite when empty, as when every piloted match ended in being eaten.
    /// </summary>
    public static float Median(IEnumerable<float> values)
    {
        var sorted = values.Order().ToArray();
        if (sorted.Length == 0)
            return float.PositiveInfinity;

        // An even count averages the middle two: 20, 30, 40 and infinity give 35, but 20, 30 and
        // two infinities give infinity.
        var middle = sorted.Length / 2;
        return sorted.Length % 2 == 1 ? sorted[middle] : (sorted[middle - 1] + sorted[middle]) / 2;
    }
}
