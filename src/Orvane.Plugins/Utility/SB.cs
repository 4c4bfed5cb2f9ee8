using System.Globalization;
using System.Text;

namespace UtilityGame;

/// <summary>One text builder for everybody to assemble short texts in.</summary>
public static class SB
{
    public static StringBuilder StringBuilder { get; } = new();

    /// <summary>Numbers are written in the invariant culture, as every text of the game.</summary>
    public static void AppendNew(float value) => StringBuilder.Clear().Append(CultureInfo.InvariantCulture, $"{value}");

    public static void AppendNew(string value) => StringBuilder.Clear().Append(value);

    public static void Append(string value) => StringBuilder.Append(value);

    /// <inheritdoc cref="AppendNew(float)"/>
    public static void Append(float value) => StringBuilder.Append(CultureInfo.InvariantCulture, $"{value}");

    public static void Append(char value) => StringBuilder.Append(value);

    public static string GetString() => StringBuilder.ToString();

    public static string ToStringClear()
    {
        var text = GetString();
        Clear();
        return text;
    }

    [OnStartup(StartupPhase.Reset)]
    public static void Clear() => StringBuilder.Clear();
}
