using System.CommandLine;
using System.Diagnostics;
using Profile;

namespace Playtest.Kills;

/// <summary>
/// Starts the built window program on a profile again and again, and kills it at random moments: while it starts, while
/// it plays, and while it saves on its way out. The profile must come back whole every time.
/// </summary>
internal static class KillCommand
{
    private const string Name = "Kilroy";
    private const int Coins = 4321;

    public static Command Create()
    {
        var times = Cli.Positive("--times", 100, "How many times to kill the game.");
        var seed = Cli.Seed();

        var command = new Command("kill", "Kills the window program around its saves; it needs a display.") { times, seed };
        command.SetAction(given => Run(given.GetValue(times), given.GetValue(seed)));
        return command;
    }

    private static int Run(int times, int seed)
    {
        var program = Path.Combine(Repository.Root, "src/BlobArena.Desktop/bin/Release/net10.0/BlobArena.Desktop");
        if (!File.Exists(program))
            throw new UsageException($"Build the window program first: {program} is missing.");
        if (Environment.GetEnvironmentVariable("DISPLAY") is null)
            throw new UsageException("The window program needs a display; set DISPLAY.");

        var random = new Random(seed);
        var folder = Directory.CreateTempSubdirectory("blob-arena-kills-").FullName;
        var report = new KillReport { Times = times };
        try
        {
            WriteProfile(folder);
            var file = Path.Combine(folder, "Data", "PlayerData.dat");
            for (var time = 0; time < times; time++)
            {
                var (written, drafted) = (File.GetLastWriteTimeUtc(file), File.GetLastWriteTimeUtc(file + ".tmp"));
                var (inSave, earlyExit) = KillOnce(program, folder, random);
                if (earlyExit is { } code)
                    report.EarlyExits.Add($"Start {time + 1} ended by itself with the code {code}.");
                report.DraftsLeft += File.Exists(file + ".tmp") && File.GetLastWriteTimeUtc(file + ".tmp") != drafted ? 1 : 0;
                report.Saves += File.GetLastWriteTimeUtc(file) != written ? 1 : 0;
                report.KillsInQuitting += inSave ? 1 : 0;
                if (ReadProfile(folder) is { } fault)
                    report.Losses.Add($"After kill {time + 1}: {fault}");
            }
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }

        Console.WriteLine($"""
            Killed the game {times} times, {report.KillsInQuitting} of them while it quit and saved.
            The profile was written {report.Saves} times; {report.DraftsLeft} kills left a half-written draft behind.
            The profile was lost or changed {report.Losses.Count} times.
            {report.EarlyExits.Count} starts ended by themselves before their kill.
            """);
        Cli.PrintJson(report);
        return report.Losses.Count + report.EarlyExits.Count == 0 ? 0 : 1;
    }

    /// <returns>
    /// Whether the kill came while the game was quitting, which is when it saves; and the exit code of a game that was
    /// gone before its kill.
    /// </returns>
    private static (bool WhileQuitting, int? EarlyExit) KillOnce(string program, string folder, Random random)
    {
        var start = new ProcessStartInfo(program, ["--data-dir", folder, "--size", "540x960"])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            WorkingDirectory = folder,
        };
        using var game = Process.Start(start)!;
        game.OutputDataReceived += (_, _) => { };
        game.ErrorDataReceived += (_, _) => { };
        game.BeginOutputReadLine();
        game.BeginErrorReadLine();

        // From the middle of start-up to well into the lobby.
        Thread.Sleep(random.Next(200, 3000));

        // Refused or crashed, such as by a hold on the folder that the kill before left behind.
        if (game.HasExited)
            return (false, game.ExitCode);

        var whileQuitting = random.Next(3) > 0;
        if (whileQuitting)
        {
            using (Process.Start("kill", ["-TERM", $"{game.Id}"]))
            {
            }

            Thread.Sleep(random.Next(0, 150));
        }

        if (!game.HasExited)
            game.Kill();

        game.WaitForExit();
        return (whileQuitting, null);
    }

    private static void WriteProfile(string folder)
    {
        using var runtime = new TestRuntime(options => options with { DataFolder = folder });
        PlayerProfile.Name = Name;
        PlayerProfile.SoftCurrency = Coins;
        runtime.Runtime.Quit();
    }

    /// <returns>What is wrong with the profile, if anything.</returns>
    private static string? ReadProfile(string folder)
    {
        try
        {
            using var runtime = new TestRuntime(options => options with { DataFolder = folder });
            if (File.Exists(Path.Combine(folder, "Data", "PlayerData.dat.unreadable")))
                return "the file was unreadable.";

            return (PlayerProfile.Name, PlayerProfile.SoftCurrency) == (Name, Coins)
                ? null
                : $"it came back as {PlayerProfile.Name} with {PlayerProfile.SoftCurrency} coins.";
        }
        catch (InvalidOperationException failure)
        {
            // The harness fails on the warning of a profile that could not be read.
            return failure.Message;
        }
    }
}
