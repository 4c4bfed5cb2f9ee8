/*
 * Checks that the baked content matches its sources and that the staleness check reacts to the
 * right changes. The first test asks every source set about the repository and names the stale
 * folders in its message. The second works in a temporary folder: it marks one file as baked,
 * replaces it and asks again.
 */
using Bake;

namespace BlobArena.Tests;

public sealed class BakedContentTests
{
    [Fact]
    public void Baked_files_were_made_from_the_current_sources()
    {
        var staleSets = SourceSet.All.Where(sources => sources.IsStale(Repository.ContentFolder));
        var stale = string.Join(' ', staleSets.Select(sources => sources.Folder));

        Assert.True(stale.Length == 0, $"content/baked is stale. Run: dotnet run --project tools/Bake -- {stale}");
    }

    /// <summary>
    /// The last case stands for removal: a.svg is gone and only a text file is left in its folder.
    /// </summary>
    [Theory]
    [InlineData("a.svg", "one\r\ntwo", false)]
    [InlineData("a.svg", "one\nthree", true)]
    [InlineData("renamed.svg", "one\ntwo", true)]
    [InlineData("a.txt", "one\ntwo", true)]
    public void Editing_renaming_or_removing_a_source_is_noticed_but_line_endings_are_not(
        string name, string text, bool stale)
    {
        var content = Directory.CreateTempSubdirectory();
        try
        {
            var art = content.CreateSubdirectory("art").FullName;
            content.CreateSubdirectory("baked");
            File.WriteAllText(Path.Combine(art, "a.svg"), "one\ntwo");
            SourceSet.Art.MarkBaked(content.FullName);

            File.Delete(Path.Combine(art, "a.svg"));
            File.WriteAllText(Path.Combine(art, name), text);

            Assert.Equal(stale, SourceSet.Art.IsStale(content.FullName));
        }
        finally
        {
            content.Delete(recursive: true);
        }
    }
}
