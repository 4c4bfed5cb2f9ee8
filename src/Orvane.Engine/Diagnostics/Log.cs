namespace Orvane.Engine.Diagnostics;

/// <summary>The application's log. Listeners get every message, whether its output is on or not.</summary>
public static class Log
{
    /// <summary>Listeners belong to the host, so they outlast a runtime and hear the next one start.</summary>
    public static event Action<LogMessage>? Written;

    /// <summary>Whether messages also go to the standard error stream.</summary>
    public static bool OutputEnabled { get; set; }

    public static void Info(string text) => Write(LogLevel.Info, text);

    /// <summary>An interpolated message is formed in the invariant culture, as every other line of the log.</summary>
    public static void Info(ref InvariantText text) => Write(LogLevel.Info, text.ToStringAndClear());

    public static void Warning(string text) => Write(LogLevel.Warning, text);

    /// <inheritdoc cref="Info(ref InvariantText)"/>
    public static void Warning(ref InvariantText text) => Write(LogLevel.Warning, text.ToStringAndClear());

    public static void Error(string text) => Write(LogLevel.Error, text);

    /// <inheritdoc cref="Info(ref InvariantText)"/>
    public static void Error(ref InvariantText text) => Write(LogLevel.Error, text.ToStringAndClear());

    public static void Exception(Exception exception) => Write(LogLevel.Error, exception.ToString());

    internal static void Reset() => OutputEnabled = true;

    private static void Write(LogLevel level, string text)
    {
        var message = new LogMessage(level, text);
        if (OutputEnabled)
            Console.Error.WriteLine(message);

        Written?.Invoke(message);
    }
}
