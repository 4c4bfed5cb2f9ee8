using System.Diagnostics;
using System.Reflection;
using Playtest.Matches;

namespace Playtest.Balance;

/// <summary>
/// Plays matches side by side, each in a process of its own: a runtime resets the statics that the game keeps, so two
/// cannot share a process.
/// </summary>
internal static class MatchProcesses
{
    public static void PlayAll(IReadOnlyList<BalanceRun> runs, float seconds, int jobs)
    {
        var done = 0;
        Parallel.ForEach(runs, new ParallelOptions { MaxDegreeOfParallelism = jobs }, run =>
        {
            run.Report = Play(run, seconds);
            var count = Interlocked.Increment(ref done);
            if (!Console.IsErrorRedirected)
                Console.Error.Write($"\r{count} of {runs.Count} matches played");
        });
        Console.Error.WriteLine();
    }

    private static MatchReport Play(BalanceRun run, float seconds)
    {
        var start = StartInfo();
        foreach (var argument in run.Arguments(seconds))
            start.ArgumentList.Add(argument);

        using var process = Process.Start(start)!;
        var problems = process.StandardError.ReadToEndAsync();
        var output = process.StandardOutput.ReadToEnd();
        process.WaitForExit();

        // The match command exits with 1 when errors were logged, and still reports.
        var lastLine = output.Split('\n', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries).LastOrDefault();
        if (process.ExitCode > 1 || lastLine is null || !lastLine.StartsWith('{'))
            throw new InvalidOperationException($"The match on {run} failed (exit code {process.ExitCode}): {problems.Result}");

        foreach (var problem in problems.Result.Split('\n', StringSplitOptions.RemoveEmptyEntries))
            Console.Error.WriteLine($"{run}: {problem}");

        return Cli.ReadJson<MatchReport>(lastLine);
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
