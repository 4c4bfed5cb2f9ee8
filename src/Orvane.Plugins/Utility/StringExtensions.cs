namespace UtilityGame;

/// <summary>Splits texts into a list that the caller reuses.</summary>
public static class StringExtensions
{
    /// <summary>
    /// Replaces the buffer's content with the text's parts, empty ones too. A null text leaves it be.
    /// </summary>
    public static void BufferSplit(this string? text, char separator, List<string> buffer)
    {
        if (text is null)
            return;

        ArgumentNullException.ThrowIfNull(buffer);
        buffer.Clear();
        foreach (var part in text.AsSpan().Split(separator))
            buffer.Add(text[part]);
    }
}
