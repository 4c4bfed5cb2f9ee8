/*
 * Tests the string cache, the culture independence of logs and number texts, and helpers for
 * words, paths, splitting and duplicates. The first two tests change the current culture, and they
 * clear the shared cache where a text must be formatted again. The rest are tables of input and
 * expected output that need no setup.
 */
using System.Globalization;
using UtilityGame;

namespace Orvane.Plugins.Tests.Utility;

public sealed class TextAndListTests
{
    [Fact]
    public void Numbers_are_formatted_once_and_thousands_survive_a_purge_in_any_culture()
    {
        var culture = CultureInfo.CurrentCulture;
        // A group separator of "." would show up as -4.321 if the formatter read the current
        // culture.
        CultureInfo.CurrentCulture = new CultureInfo("") { NumberFormat = { NumberGroupSeparator = "." } };
        var (plain, thousands) = (4321.CachedString(), (-4321).CachedThousandsString());
        CultureInfo.CurrentCulture = culture;

        Assert.Equal(
            ["-4,321", "12.", "09", "10"],
            [thousands, 12.CachedDotString(), 9.CachedDoubleDigits(), 10.CachedDoubleDigits()]);
        // The same instance comes back for an int and a long of equal value.
        Assert.Same(plain, 4321L.CachedString());
        StringCache.PurgeCache();
        Assert.NotSame(plain, 4321.CachedString());
        // The purge drops plain numbers but keeps the texts with thousands separators.
        Assert.Same(thousands, (-4321).CachedThousandsString());
    }

    [Theory]
    [InlineData("ar-SA")]
    [InlineData("de-DE")]
    [InlineData("tr-TR")]
    public void Log_lines_and_number_texts_do_not_depend_on_the_culture_of_the_thread(string name)
    {
        var culture = CultureInfo.CurrentCulture;
        List<string> lines = [];
        void Hear(LogMessage message) => lines.Add(message.Text);
        Log.Written += Hear;
        try
        {
            CultureInfo.CurrentCulture = CultureInfo.GetCultureInfo(name);
            // Otherwise -6 could come from the cache, formatted earlier under another culture.
            StringCache.PurgeCache();
            // German writes a decimal comma, and the default calendar of ar-SA would change the
            // year.
            Log.Info($"culture check {-1.5f} {new DateTime(2030, 5, 14, 3, 4, 5):yyyy-MM-dd HH:mm} {-7}");
            SB.AppendNew(-0.25f);
            SB.Append(2.5f);

            Assert.Equal("-6", (-6).CachedString());
            // The two appended numbers, -0.25 and 2.5, run together.
            Assert.Equal("-0.252.5", SB.ToStringClear());
        }
        finally
        {
            // Culture and log subscription outlive the test, so they are put back even when an
            // assert fails.
            CultureInfo.CurrentCulture = culture;
            Log.Written -= Hear;
        }

        Assert.Contains("culture check -1.5 2030-05-14 03:04 -7", lines);
    }

    /// <summary>
    /// As a regex pattern "a.c" would also match abc, and "f(x" would be invalid, so both show that
    /// the word is taken literally.
    /// </summary>
    [Theory]
    [InlineData("cat catalog cat", "cat", "X catalog X")]
    [InlineData("<sprite>cat</sprite> cat", "cat", "<sprite>cat</sprite> X")]
    [InlineData("a.c abc", "a.c", "X abc")]
    [InlineData("f(x and more", "f(x", "X and more")]
    public void Whole_words_are_replaced_literally_and_outside_sprite_tags(string text, string word, string expected) =>
        Assert.Equal(expected, text.ReplaceWholeWord(word, "X"));

    /// <summary>
    /// The file d is dropped in both matches, and exclude drops the named part as well. A part that
    /// is not in the path gives null.
    /// </summary>
    [Theory]
    [InlineData("b", false, "b/c")]
    [InlineData("b", true, "c")]
    [InlineData("z", false, null)]
    public void The_right_part_of_a_path_leaves_out_the_file(string part, bool exclude, string? expected) =>
        Assert.Equal(expected?.Replace('/', Path.DirectorySeparatorChar), "a/b/c/d".GetRightPartOfPath(part, exclude));

    /// <summary>
    /// Text replaces what the list held, and an empty text yields one empty part. Null leaves the
    /// list as it was.
    /// </summary>
    [Theory]
    [InlineData("a,b,", new[] { "a", "b", "" })]
    [InlineData("", new[] { "" })]
    [InlineData(null, new[] { "old" })]
    public void Splitting_keeps_empty_parts(string? text, string[] expected)
    {
        List<string> parts = ["old"];
        text.BufferSplit(',', parts);
        Assert.Equal(expected, parts);
    }

    [Theory]
    [InlineData("aba", false, "ab")]
    [InlineData("aba", true, "ab-")]
    [InlineData("ab", true, "ab")]
    [InlineData("a-a-", true, "a-")]
    public void Removing_duplicates_leaves_an_empty_slot_only_for_editing(string entries, bool editing, string expected)
    {
        // A dash stands for a null entry, here and in the expected text.
        var list = entries.Select(letter => letter == '-' ? null : letter.ToString()).ToList();
        list.RemoveDuplicates(editorEditing: editing);
        // While editing, "aba" keeps a slot for the dropped duplicate, but "a-a-" ends with a
        // single empty slot and not three.
        Assert.Equal(expected, string.Concat(list.Select(entry => entry ?? "-")));
    }
}
