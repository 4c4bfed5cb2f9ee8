using System.CommandLine;

namespace Playtest.Soak;

/// <summary>Plays for a long time like a careless and restless user, and checks that nothing breaks or leaks.</summary>
internal static class SoakCommand
{
    /// <summary>More than this after the first matches is taken for a leak.</summary>
    private const double MostHeapGrowthMb = 5;

    public static Command Create()
    {
        var minutes = Cli.Positive("--minutes", 10f, "How many minutes of game time to play.");
        var seed = Cli.Seed();

        var command = new Command("soak", "Taps, drags and plays at random over every screen.") { minutes, seed };
        command.SetAction(given => Run(given.GetValue(minutes), given.GetValue(seed)));
        return command;
    }

    private static int Run(float minutes, int seed)
    {
        var report = new SoakRun(seed).Play(TimeSpan.FromMinutes(minutes));
        foreach (var fault in report.Faults)
            Console.WriteLine(fault);

        Console.WriteLine($"""
            Seed {seed}: {report.GameHours:F2} hours of game time in {report.Matches} matches and {report.Restarts} restarts.
            {report.Errors} errors, {report.Warnings} warnings, stuck {report.Stuck} times; the heap grew by {report.HeapGrowthMb:F2} MB.
            At most {report.MostPooled} pooled objects, {report.MostEntities} entities and {report.MostSubscriptions} subscriptions in the lobby.
            """);
        Cli.PrintJson(report with { Faults = report.Faults.Take(20).ToList() });
        return report is { Errors: 0, Stuck: 0, HeapGrowthMb: < MostHeapGrowthMb } ? 0 : 1;
    }
}
