using System.CommandLine;
using Blobs;
using Data.Levels;
using GM;
using Playtest.Matches;

namespace Playtest.Bench;

/// <summary>Measures the frames of a full match, and says where they go.</summary>
internal static class BenchCommand
{
    private const int DefaultLevel = 1;

    private static readonly object[] PhysicsSections =
    [
        Sections.Bodies, Sections.ColliderIndex, typeof(PhysicsSimulationSystem), typeof(FoodConsumption),
        typeof(FoodMagnet),
    ];

    public static Command Create()
    {
        var level = Cli.Positive("--level", DefaultLevel, "The level to play, counted from 1.");
        var seed = Cli.Seed();
        var seconds = Cli.Positive("--seconds", 60f, "How long to measure, after a warm-up of the same length.");
        var runs = Cli.Positive("--runs", 1, "For a busy machine: repeat each match, and keep each frame's best time.");

        var command = new Command("bench", "Measures a full piloted match.") { level, seed, seconds, runs };
        command.SetAction(given =>
            Run(LevelOf(given.GetValue(level)), given.GetValue(seed), given.GetValue(seconds), given.GetValue(runs)));
        return command;
    }

    private static void Run(LevelData level, int seed, float seconds, int runs)
    {
#if DEBUG
        Console.Error.WriteLine("This is a debug build; pass -c Release for figures that mean something.");
#endif
        var content = BenchContent.OfLevel(level.AssetId);
        var match = Repeat(content);
        var plain = Repeat(BenchContent.OnSquare(level, areaFactor: 1));
        var tenfold = Repeat(BenchContent.OnSquare(level, areaFactor: 10));
        var profile = Enumerable.Range(0, runs).Select(_ => Profile()).MinBy(run => run.TotalMs)!;

        profile.Print();
        Console.WriteLine($"""

            {level.AssetId}, seed {match.Seed}: a frame takes {match.MeanMs:F3} ms when left alone.
            On a square it takes {plain.MeanMs:F3} ms, and {tenfold.MeanMs:F3} ms with ten times the food and area,
            where the pilot grows to {tenfold.MostPilotLikes:F0} likes.
            """);
        Cli.PrintJson(new BenchReport
        {
            MeanFrameMs = Math.Round(match.MeanMs, 3),
            P99FrameMs = Math.Round(match.MsOfSlowest(0.01), 3),
            PhysicsStepMs = Math.Round(profile.MsPerFixedStep(PhysicsSections), 3),
            BytesPerFrame = Math.Round((double)match.Bytes / match.FrameMs.Length, 3),
            Gen0Collections = match.Collections,
            DrawCalls = Math.Max(match.DrawCalls.Max(), match.MatchStartDrawCalls),
            FoodScaleRatio = Math.Round(tenfold.MeanMs / plain.MeanMs, 2),
            MatchStartMs = Math.Round(match.MatchStartMs, 2),
            WorstFrameMs = Math.Round(match.FrameMs.Max(), 2),
            MostBlobs = match.Blobs.Max(),
            MeanBlobs = Math.Round(match.Blobs.Average(), 1),
            LeastFood = match.Food.Min(),
            MeanFood = Math.Round(match.Food.Average()),
            MeanFoodAtTenTimes = Math.Round(tenfold.Food.Average()),
            MostPilotLikesAtTenTimes = (int)Math.Round(tenfold.MostPilotLikes),
            AbilityUses = match.AbilityUses,
            Runs = runs,
        });

        Measurement Repeat(ContentSource source)
        {
            var best = BenchMatch.Measure(source, seed, seconds);
            for (var run = 1; run < runs; run++)
                best.Merge(BenchMatch.Measure(source, best.Seed, seconds));

            return best;
        }

        FrameProfile Profile()
        {
            var sections = new FrameProfile();
            BenchMatch.Measure(content, match.Seed, seconds, sections);
            return sections;
        }
    }

    /// <remarks>The level's fields are still there to read once its runtime is gone.</remarks>
    private static LevelData LevelOf(int level)
    {
        using var runtime = new TestRuntime();
        var levels = runtime.Content.Get<LevelList>(MatchSetup.LevelListId);
        return level <= levels.Count
            ? levels.Levels[level - 1]
            : throw new UsageException($"There is no level {level}; they run from 1 to {levels.Count}.");
    }
}
