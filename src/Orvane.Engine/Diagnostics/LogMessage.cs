namespace Orvane.Engine.Diagnostics;

/// <summary>One line of the log.</summary>
public readonly record struct LogMessage(LogLevel Level, string Text)
{
    public override string ToString() => $"{Level.ToString().ToLowerInvariant()}: {Text}";
}
