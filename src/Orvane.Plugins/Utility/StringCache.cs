using System.Globalization;

namespace UtilityGame;

/// <summary>Keeps one text per number, so that redrawing a score or a timer allocates only the first time.</summary>
public static class StringCache
{
    private const string Dot = ".";

    private static readonly Dictionary<long, string> Cache = [];
    private static readonly Dictionary<long, string> DotCache = [];
    private static readonly Dictionary<long, string> DoubleDigits = [];
    private static readonly Dictionary<long, string> ThousandDot = [];
    private static readonly CultureInfo ThousandsCulture = CultureInfo.InvariantCulture;

    public static string CachedString(this int value) => GetString(value);

    public static string CachedString(this long value) => GetString(value);

    public static string CachedString(this bool value) => value ? "true" : "false";

    public static string CachedStringAnalytics(this bool value) => value ? "1" : "0";

    /// <summary>The number as a place in a ranking: "3.".</summary>
    public static string CachedDotString(this int value) => GetDotString(value);

    /// <summary>The number as a clock shows it: "07".</summary>
    public static string CachedDoubleDigits(this int value) => GetDoubleDigitsString(value);

    /// <inheritdoc cref="CachedDoubleDigits(int)"/>
    public static string CachedDoubleDigits(this long value) => GetDoubleDigitsString(value);

    /// <summary>The number in groups of three, whatever the player's culture: "1,000".</summary>
    public static string CachedThousandsString(this int value) => GetThousandsString(value);

    /// <inheritdoc cref="CachedThousandsString(int)"/>
    public static string CachedThousandsString(this long value) => GetThousandsString(value);

    /// <summary>Forgets every text but the ones with thousands separators.</summary>
    public static void PurgeCache()
    {
        Cache.Clear();
        DotCache.Clear();
        DoubleDigits.Clear();
    }

    /// <summary>Estimates the bytes that the plain texts hold.</summary>
    public static long CalculateMemory() => Cache.Values.Sum(text => sizeof(int) + (long)text.Length * sizeof(char));

    private static string GetString(long value) => Fetch(Cache, value, static number => number.ToString(CultureInfo.InvariantCulture));

    private static string GetDotString(long value) => Fetch(DotCache, value, static number => GetString(number) + Dot);

    private static string GetDoubleDigitsString(long value) =>
        Fetch(DoubleDigits, value, static number => number <= 9 ? "0" + GetString(number) : GetString(number));

    private static string GetThousandsString(long value) =>
        Fetch(ThousandDot, value, static number => number.ToString("N0", ThousandsCulture));

    private static string Fetch(Dictionary<long, string> texts, long value, Func<long, string> format)
    {
        if (!texts.TryGetValue(value, out var text))
            texts[value] = text = format(value);
        return text;
    }

    [OnStartup(StartupPhase.Reset)]
    private static void Reset()
    {
        PurgeCache();
        ThousandDot.Clear();
    }
}
