namespace BlobArena.Desktop;

/// <summary>Starts the game in a window, or says in plain words why it cannot.</summary>
internal static class Program
{
    private static int Main(string[] args) => LaunchOptions.Dispatch(args, Play);

    private static int Play(LaunchOptions options)
    {
        if (options.Log)
            Log.Written += PrintIfSilenced;

        try
        {
            // Taken first and let go of last, so that no other copy reads or writes the profile meanwhile.
            using var dataFolder = DataFolder.Hold(options.DataDirectory);
            using var signals = new QuitSignals();
            var loader = new GameLoader(options);
            using var window = new GameWindow(options.Size);
            using var host = new WindowHost(window, loader);

            var statistics = host.Run(signals);
            if (options.Log)
                statistics.Print(Console.Error);

            return 0;
        }
        catch (UsageException exception)
        {
            return LaunchOptions.Refuse(exception.Message);
        }
        catch (Exception exception) when (exception is StartupException or ContentException)
        {
            Console.Error.WriteLine(exception.Message);
            return 1;
        }
    }

    private static void PrintIfSilenced(LogMessage message)
    {
        if (!Log.OutputEnabled)
            Console.Error.WriteLine(message);
    }
}
