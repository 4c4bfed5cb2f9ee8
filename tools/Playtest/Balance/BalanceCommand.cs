/*
 * Defines the balance command, which runs the sweep from end to end. Run reads the level and
 * ability lists, plans two matches for each level and seed, one unpiloted and one piloted, and
 * hands them to ChildProcesses together with the campaigns. The results are then gathered by
 * level, judged by BalanceChecks, and printed as a table followed by the report as JSON. The exit
 * code is 1 when a check fails, so a script can act on it.
 */
using System.CommandLine;
using Abilities;
using Data.Levels;
using Playtest.Campaign;
using Playtest.Matches;

namespace Playtest.Balance;

/// <summary>
/// Plays every level on many seeds, once with the player standing by out of harm and once piloted, and checks that
/// the arena stays lively and the goals come at a fair pace.
/// </summary>
internal static class BalanceCommand
{
    public static Command Create()
    {
        var levels = new Option<int[]>("--levels")
        {
            Description = "The levels to play, counted from 1; all of them by default.",
            AllowMultipleArgumentsPerToken = true,
        };
        var seeds = Cli.Positive("--seeds", 10, "How many seeds to play each level with.");
        var seconds = Cli.Positive("--seconds", 300f, "How long a match may last.");
        var jobs = Cli.Positive("--jobs", Environment.ProcessorCount, "How many matches to play at once.");
        var campaigns = new Option<int>("--campaigns")
        {
            Description = "How many fresh profiles the pilot plays through every level, alongside the matches.",
            DefaultValueFactory = _ => 3,
        };
        // 0 is allowed, and leaves out the campaigns and the checks on them.
        campaigns.Validators.Add(result =>
        {
            if (result.GetValueOrDefault<int>() < 0)
                result.AddError("--campaigns must be 0 or more.");
        });

        var command = new Command("balance", "Plays every level on many seeds and checks the balance.")
        {
            levels, seeds, seconds, jobs, campaigns,
        };
        command.SetAction(given => Run(
            given.GetValue(levels) ?? [],
            given.GetValue(seeds),
            given.GetValue(seconds),
            given.GetValue(jobs),
            given.GetValue(campaigns)));
        return command;
    }

    private static int Run(int[] chosen, int seeds, float seconds, int jobs, int campaigns)
    {
        // The order of the abilities matters below: with four of them, level 3 on seed 2 takes
        // index 5 % 4 = 1. With fewer seeds than abilities, a level does not see them all.
        var (levels, abilities) = ReadContent(chosen);

        // The piloted player's ability turns with level and seed, so that each has its share of every level.
        var runs = levels
            .SelectMany(level => Enumerable.Range(1, seeds).SelectMany(seed => new[]
            {
                new BalanceRun(level, seed, Ability: null),
                new BalanceRun(level, seed, abilities[(level + seed) % abilities.Count]),
            }))
            .ToList();
        // Must come before the figures, which read the finished matches back from runs; only the
        // campaigns' reports are returned.
        var careers = ChildProcesses.PlayAll(runs, Enumerable.Range(1, campaigns), seconds, jobs);

        // The groups keep the order of runs, which rises by level, as Judge expects.
        var figures = runs.GroupBy(run => run.Level).Select(level => LevelFigures.Of(level.Key, [.. level])).ToList();
        var (report, checks) = BalanceChecks.Judge(runs, figures, careers, seeds, seconds);
        Print(figures, careers, report, checks);
        Cli.PrintJson(report);
        return report.Ok ? 0 : 1;
    }

    private static (IReadOnlyList<int> Levels, IReadOnlyList<string> Abilities) ReadContent(int[] chosen)
    {
        // Needed only to read the lists; the ids are copied out before it is disposed, ahead of
        // the matches.
        using var game = new TestRuntime();
        var count = game.Content.Get<LevelList>(MatchSetup.LevelListId).Count;
        var abilities = game.Content.Get<AbilityList>("abilities/all").Abilities.Select(ability => ability.Id).ToList();
        // As int?, having no wrong level gives null; as int it would give 0, which is itself a
        // wrong level that must be reported.
        if (chosen.Where(level => level < 1 || level > count).Cast<int?>().FirstOrDefault() is { } wrong)
            throw new UsageException($"There is no level {wrong}; they run from 1 to {count}.");

        // Duplicates are dropped so that no match is played twice, and the order rises because
        // Judge picks the first and last levels by position.
        return (chosen.Length == 0 ? [.. Enumerable.Range(1, count)] : [.. chosen.Distinct().Order()], abilities);
    }

    private static void Print(
        IReadOnlyList<LevelFigures> levels,
        IReadOnlyList<CampaignReport> careers,
        BalanceReport report,
        IReadOnlyList<(string Name, bool Holds)> checks)
    {
        Console.WriteLine($"Left alone for {report.Seconds:F0} s, and piloted, on {report.Seeds} seeds each.");
        Console.WriteLine();
        // The widths here and in the row format below must change together, or the columns shift.
        Console.WriteLine("level  widest  in half  food  stall  leads | in view  met by  goal s  met  eaten  time up");
        foreach (var level in levels)
        {
            Console.WriteLine(
                $"{level.Level,5}  {level.WidestBlobShare,6:P0}  {level.SeedsWithinHalfArena,4}/{level.Seeds,-2}  {level.MeanFoodShare,4:P0}" +
                $"  {level.LongestStallSeconds,5:F1}  {level.FewestLeadChanges,5} | {level.MeanFoodInView,7:F1}" +
                $"  {Seconds(level.LatestMeetingSeconds),6}  {Seconds(level.GoalMedianSeconds),6}  {level.GoalsMet,3}" +
                $"  {level.Eaten,5}  {level.TimedOut,7}");
        }

        Console.WriteLine();
        // 1.00 is the pace of the level's median, and less is faster. An ability that never met a
        // goal has null here, which prints as nothing.
        Console.WriteLine("Goal time against the level's median: " +
            string.Join(", ", report.AbilityPace.Select(pace => $"{pace.Key} {pace.Value:F2}")));
        foreach (var career in careers)
        {
            Console.WriteLine(
                $"A fresh profile on seed {career.Seed} won up to level {career.LevelsWon} in {career.Matches.Count} matches; " +
                $"it had {career.CoinsAfterFirstSkinMatches} coins after three, and interstitials after matches " +
                $"{string.Join(", ", career.Interstitials)}.");
        }

        Console.WriteLine();
        foreach (var (name, holds) in checks)
            Console.WriteLine($"{(holds ? "ok  " : "FAIL")}  {name}");
    }

    private static string Seconds(float value) => float.IsFinite(value) ? $"{value:F1}" : "never";
}
