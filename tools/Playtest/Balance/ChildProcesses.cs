using System.Diagnostics;
using System.Reflection;
using Playtest.Campaign;

namespace Playtest.Balance;

/// <summary>
/// Plays matches and campaigns side by side, each in a process of its own: a runtime resets the statics that the game
/// keeps, so two cannot share a process.
/// </summary>
internal static class ChildProcesses
{
    /// <summary>Plays the campaigns while the matches run, since each takes as long as many matches.</summary>
    public static IReadOnlyList<CampaignReport> PlayAll(IReadOnlyList<BalanceRun> runs, IEnumerable<int> campaignSeeds, float seconds, int jobs)
    {
        var campaigns = campaignSeeds
            .Select(seed => Task.Run(() =>
                Play<CampaignReport>(["campaign", "--seed", $"{seed}", "--seconds", $"{seconds}"], $"the campaign of seed {seed}")))
            .ToList();

        var done = 0;
        Parallel.ForEach(runs, new ParallelOptions { MaxDegreeOfParallelism = jobs }, run =>
        {
            run.Report = Play<Matches.MatchReport>(run.Arguments(seconds), $"{run}");
            var count = Interlocked.Increment(ref done);
            if (!Console.IsErrorRedirected)
                Console.Error.Write($"\r{count} of {runs.Count} matches played");
        });
        Console.Error.WriteLine();
        return [.. campaigns.Select(campaign => campaign.Result)];
    }

    private static T Play<T>(IEnumerable<string> arguments, string what)
    {
        var start = StartInfo();
        foreach (var argument in arguments)
            start.ArgumentList.Add(argument);

        using var process = Process.Start(start)!;
        var problems = process.StandardError.ReadToEndAsync();
        var output = process.StandardOutput.ReadToEnd();
        process.WaitForExit();

        // Both commands exit with 1 when they found a fault, and still report.
        var lastLine = output.Split('\n', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries).LastOrDefault();
        if (process.ExitCode > 1 || lastLine is null || !lastLine.StartsWith('{'))
            throw new InvalidOperationException($"Playing {what} failed (exit code {process.ExitCode}): {problems.Result}");

        foreach (var problem in problems.Result.Split('\n', StringSplitOptions.RemoveEmptyEntries))
            Console.Error.WriteLine($"{what}: {problem}");

        return Cli.ReadJson<T>(lastLine);
    }

    /// <summary>This same program, whether it runs as its own executable or through the dotnet host.</summary>
    private static ProcessStartInfo StartInfo()
    {
        var host = Environment.ProcessPath!;
        var start = new ProcessStartInfo(host) { RedirectStandardOutput = true, RedirectStandardError = true };
        if (Path.GetFileNameWithoutExtension(host) == "dotnet")
            start.ArgumentList.Add(Assembly.GetEntryAssembly()!.Location);

        return start;
    }
}
