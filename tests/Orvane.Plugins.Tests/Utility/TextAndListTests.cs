using System.Globalization;
using UtilityGame;

namespace Orvane.Plugins.Tests.Utility;

public sealed class TextAndListTests
{
    [Fact]
    public void Numbers_are_formatted_once_and_thousands_survive_a_purge_in_any_culture()
    {
        var culture = CultureInfo.CurrentCulture;
        CultureInfo.CurrentCulture = new CultureInfo("") { NumberFormat = { NumberGroupSeparator = "." } };
        var (plain, thousands) = (4321.CachedString(), (-4321).CachedThousandsString());
        CultureInfo.CurrentCulture = culture;

        Assert.Equal(
            ["-4,321", "12.", "09", "10"],
            [thousands, 12.CachedDotString(), 9.CachedDoubleDigits(), 10.CachedDoubleDigits()]);
        Assert.Same(plain, 4321L.CachedString());
        StringCache.PurgeCache();
        Assert.NotSame(plain, 4321.CachedString());
        Assert.Same(thousands, (-4321).CachedThousandsString());
    }

    [Theory]
    [InlineData("cat catalog cat", "cat", "X catalog X")]
    [InlineData("<sprite>cat</sprite> cat", "cat", "<sprite>cat</sprite> X")]
    [InlineData("a.c abc", "a.c", "X abc")]
    [InlineData("f(x and more", "f(x", "X and more")]
    public void Whole_words_are_replaced_literally_and_outside_sprite_tags(string text, string word, string expected) =>
        Assert.Equal(expected, text.ReplaceWholeWord(word, "X"));

    [Theory]
    [InlineData("b", false, "b/c")]
    [InlineData("b", true, "c")]
    [InlineData("z", false, null)]
    public void The_right_part_of_a_path_leaves_out_the_file(string part, bool exclude, string? expected) =>
        Assert.Equal(expected?.Replace('/', Path.DirectorySeparatorChar), "a/b/c/d".GetRightPartOfPath(part, exclude));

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
        var list = entries.Select(letter => letter == '-' ? null : letter.ToString()).ToList();
        list.RemoveDuplicates(editorEditing: editing);
        Assert.Equal(expected, string.Concat(list.Select(entry => entry ?? "-")));
    }
}
