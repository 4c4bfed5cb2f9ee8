using System.Diagnostics.CodeAnalysis;
using System.Runtime.CompilerServices;
using System.Text.RegularExpressions;

namespace UtilityGame;

/// <summary>Small helpers for texts, numbers, enumerations and lists.</summary>
public static class CSharpExt
{
    [return: NotNullIfNotNull(nameof(input))]
    public static string? ToLowerFirstChar(this string? input) =>
        input is [var first, .. var rest] && char.IsUpper(first) ? char.ToLowerInvariant(first) + rest : input;

    [return: NotNullIfNotNull(nameof(input))]
    public static string? ToUpperFirstChar(this string? input) =>
        input is [var first, .. var rest] && char.IsLower(first) ? char.ToUpperInvariant(first) + rest : input;

    [return: NotNullIfNotNull(nameof(value))]
    public static string? Truncate(this string? value, int maxLength) =>
        value?.Length > maxLength ? value[..maxLength] : value;

    public static bool IsAllLetters(this string s) => s.All(char.IsLetter);

    public static bool NullEmpty([NotNullWhen(false)] this string? value) => string.IsNullOrEmpty(value);

    /// <summary>
    /// The folders of a slash-separated path from <paramref name="startAfterPart"/> on (or from the one after it),
    /// without the file name. Null when the path has no such part.
    /// </summary>
    public static string? GetRightPartOfPath(this string path, string startAfterPart, bool exclude = false)
    {
        var parts = path.Split('/');
        var found = Array.IndexOf(parts, startAfterPart);
        if (found < 0)
            return null;

        var start = exclude ? found + 1 : found;
        var end = parts[^1].EndsWith(Path.DirectorySeparatorChar) ? parts.Length : parts.Length - 1;
        return string.Join(Path.DirectorySeparatorChar, parts, start, end - start);
    }

    /// <summary>Replaces a word, taken literally, wherever it stands whole and outside sprite tags.</summary>
    public static string ReplaceWholeWord(
        this string text, string wordToFind, string replacement, RegexOptions options = RegexOptions.None)
    {
        var pattern = $@"(?<!<sprite>[^<]*)\b{Regex.Escape(wordToFind)}\b(?![^<]*</sprite>)";
        return Regex.Replace(text, pattern, replacement, options);
    }

    public static double NextDouble(this Random random, double minValue, double maxValue) =>
        minValue + (maxValue - minValue) * random.NextDouble();

    /// <summary>Cuts the value toward zero after <paramref name="digits"/> decimals.</summary>
    public static float Truncate(this float value, int digits)
    {
        var scale = Math.Pow(10, digits);
        return (float)(Math.Truncate(value * scale) / scale);
    }

    /// <summary>Puts <paramref name="a"/> in the low half of the result and <paramref name="b"/> in the high.</summary>
    public static ulong PackWith(this int a, int b) => (ulong)(uint)b << 32 | (uint)a;

    public static void Unpack(this ulong value, out int a, out int b) => (a, b) = ((int)value, (int)(value >> 32));

    public static int FloorToTen(this int i) => (int)Math.Floor(i / 10.0) * 10;

    /// <summary>Whether the two values share any bit.</summary>
    public static bool HasFlagUnsafe<T>(this T lhs, T rhs) where T : unmanaged, Enum => Unsafe.SizeOf<T>() switch
    {
        sizeof(byte) => (lhs.NumericTypeByte() & rhs.NumericTypeByte()) != 0,
        sizeof(ushort) => (Unsafe.BitCast<T, ushort>(lhs) & Unsafe.BitCast<T, ushort>(rhs)) != 0,
        sizeof(uint) => (lhs.NumericType() & rhs.NumericType()) != 0,
        sizeof(ulong) => (lhs.NumericTypeULong() & rhs.NumericTypeULong()) != 0,
        _ => throw new NotSupportedException("Size does not match a known Enum backing type."),
    };

    public static uint NumericType<T>(this T t) where T : unmanaged, Enum => Unsafe.BitCast<T, uint>(t);

    public static byte NumericTypeByte<T>(this T t) where T : unmanaged, Enum => Unsafe.BitCast<T, byte>(t);

    public static ulong NumericTypeULong<T>(this T t) where T : unmanaged, Enum => Unsafe.BitCast<T, ulong>(t);

    /// <summary>Keeps the first occurrence of every value, in order.</summary>
    /// <param name="list">The list to thin out.</param>
    /// <param name="removeNullRefs">Also drops whatever is not a live engine object.</param>
    /// <param name="editorEditing">Leaves an empty slot at the end in place of the duplicates, to be filled in.</param>
    public static void RemoveDuplicates<T>(this List<T?> list, bool removeNullRefs = false, bool editorEditing = false)
        where T : class
    {
        var seen = new HashSet<T?>();
        var dropped = list.RemoveAll(entry => !seen.Add(entry) || (removeNullRefs && !IsLiveEngineObject(entry)));
        if (editorEditing && !removeNullRefs && dropped > 0 && !seen.Contains(null))
            list.Add(null);
    }

    /// <returns>Whether anything was removed.</returns>
    public static bool RemoveNullEntries<T>(this List<T> list) => list.RemoveAll(static entry => entry is null) > 0;

    private static bool IsLiveEngineObject(object? entry) => entry is
        SceneObject { IsDestroyed: false } or SceneComponent { IsDestroyed: false } or DataAsset or Template;
}
