/*
 * Describes the command line to System.CommandLine, parses the arguments and, if they hold no
 * error, hands the result to the play callback as one record. Dispatch returns the callback's exit
 * code, or that of Refuse, which reports a fault on the error stream. The custom parsers and the
 * validator add their errors while parsing, so play never sees a value they turned down.
 */
using System.CommandLine;
using System.CommandLine.Parsing;

namespace BlobArena.Desktop;

/// <summary>What the command line asked for.</summary>
/// <param name="Seed">Null for a different game every time.</param>
/// <param name="Size">Null for a portrait window that fits the display.</param>
internal sealed record LaunchOptions(string DataDirectory, int? Seed, bool Log, bool DebugOptions, WindowSize? Size)
{
    /// <summary>
    /// Differs from the 1 that Program returns when the start or the content fails.
    /// </summary>
    private const int UsageError = 2;

    /// <summary>Plays with the given arguments, or prints the help or what is wrong with them.</summary>
    /// <returns>The exit code.</returns>
    public static int Dispatch(string[] args, Func<LaunchOptions, int> play)
    {
        var dataDirectory = new Option<string>("--data-dir")
        {
            Description = "The folder that holds the saved game.",
            HelpName = "DIR",
            DefaultValueFactory = _ => DefaultDataDirectory(),
        };
        dataDirectory.Validators.Add(given =>
        {
            // An empty path would otherwise make Path.GetFullPath throw in DataFolder, an
            // exception that Program does not catch.
            if (string.IsNullOrWhiteSpace(given.GetValueOrDefault<string>()))
                given.AddError("--data-dir takes the path of a folder.");
        });
        var seed = new Option<int?>("--seed")
        {
            Description = "Start the random generator from this number.",
            HelpName = "N",
            CustomParser = ParseSeed,
        };
        var size = new Option<WindowSize?>("--size")
        {
            Description = "The size of the window, such as 540x960.",
            HelpName = "WxH",
            CustomParser = ParseSize,
        };
        var log = new Option<bool>("--log") { Description = "Print the game's log, and frame statistics on exit." };
        var debugOptions = new Option<bool>("--debug-options") { Description = "Let F1 open the debug options." };

        var command = new RootCommand("Blob Arena: eat, grow and do not get eaten.")
        {
            dataDirectory, seed, size, log, debugOptions,
        };
        // Runs only from Invoke below, after parsing has succeeded.
        command.SetAction(given => play(new LaunchOptions(
            given.GetRequiredValue(dataDirectory),
            given.GetValue(seed),
            given.GetValue(log),
            given.GetValue(debugOptions),
            given.GetValue(size))));

        var parsed = command.Parse(args);
        if (parsed.Errors.Count == 0)
            return parsed.Invoke(new InvocationConfiguration { EnableDefaultExceptionHandler = false });

        // Only the first fault is shown, even if there are several.
        return Refuse(parsed.Errors[0].Message);
    }

    /// <summary>Prints what is wrong with an option, and points to the list of them.</summary>
    /// <returns>The exit code.</returns>
    public static int Refuse(string fault)
    {
        // Program also comes here for a data folder that cannot be used, so that ends with the
        // same exit code as a mistyped option.
        Console.Error.WriteLine($"{fault} See --help for the options.");
        return UsageError;
    }

    /// <summary>
    /// DoNotVerify returns the path even if the folder does not exist yet. Without it the result
    /// would be empty then, and the saved game would land in a BlobArena folder under the current
    /// directory.
    /// </summary>
    private static string DefaultDataDirectory() => Path.Combine(
        Environment.GetFolderPath(
            Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        "BlobArena");

    private static int? ParseSeed(ArgumentResult argument)
    {
        var text = argument.Tokens[0].Value;
        if (int.TryParse(text, out var seed))
            return seed;

        // The error is what sets this null apart from a seed that was not given, which would start
        // a random game. Text such as 3000000000, too large for an int, ends up here too.
        argument.AddError($"--seed takes a whole number, not '{text}'.");
        return null;
    }

    private static WindowSize? ParseSize(ArgumentResult argument)
    {
        var text = argument.Tokens[0].Value;
        if (WindowSize.TryParse(text, out var size))
            return size;

        // As with the seed, the error keeps a bad size from passing for a missing one, which would
        // fit the window to the display.
        argument.AddError($"--size takes a size from {WindowSize.Least} to {WindowSize.Most}, not '{text}'.");
        return null;
    }
}
