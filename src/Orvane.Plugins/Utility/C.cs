using System.Diagnostics;
using System.Globalization;
using static System.FormattableString;
using EngineLog = Orvane.Engine.Diagnostics.Log;

namespace UtilityGame;

/// <summary>Logging that exists in debug builds only. A context, where given, is named after the message.</summary>
public static class C
{
    [Conditional("DEBUG")]
    public static void Log(object? message, object? context = null) => EngineLog.Info(Line(message, context));

    [Conditional("DEBUG")]
    public static void LogWarning(object? message, object? context = null) => EngineLog.Warning(Line(message, context));

    [Conditional("DEBUG")]
    public static void LogError(object? message, object? context = null) => EngineLog.Error(Line(message, context));

    [Conditional("DEBUG")]
    public static void LogFormat(string format, params object?[] values) =>
        EngineLog.Info(string.Format(CultureInfo.InvariantCulture, format, values));

    private static string Line(object? message, object? context) =>
        context is null ? Invariant($"{message}") : Invariant($"{message} [{context}]");
}
