using System.Security.Cryptography;
using System.Text;

namespace Bake;

/// <summary>
/// The source files of one kind of baked content. Their hash is kept beside the baked files, so that a test can tell
/// when someone edited a source and did not bake.
/// </summary>
internal sealed record SourceSet(string Folder, string Pattern)
{
    public static readonly SourceSet Art = new("art", "*.svg");
    public static readonly SourceSet Sounds = new("sounds", "*.yaml");

    public static IReadOnlyList<SourceSet> All { get; } = [Art, Sounds];

    /// <summary>Paths relative to the content folder, spelled and ordered alike on every system.</summary>
    public IReadOnlyList<string> Files(string content)
    {
        var folder = Path.Combine(content, Folder);
        if (!Directory.Exists(folder))
            return [];

        return Directory.EnumerateFiles(folder, Pattern, SearchOption.AllDirectories)
            .Select(file => Path.GetRelativePath(content, file).Replace('\\', '/'))
            .Order(StringComparer.Ordinal)
            .ToList();
    }

    public void MarkBaked(string content) => File.WriteAllText(HashFile(content), Hash(content) + "\n");

    public bool IsStale(string content) => File.Exists(HashFile(content))
        ? File.ReadAllText(HashFile(content)).Trim() != Hash(content)
        : Files(content).Count > 0;

    private string HashFile(string content) => Path.Combine(content, "baked", Folder + ".sha256");

    private string Hash(string content)
    {
        using var hash = IncrementalHash.CreateHash(HashAlgorithmName.SHA256);
        foreach (var file in Files(content))
        {
            // Line endings depend on the checkout, not on the author.
            var text = File.ReadAllText(Path.Combine(content, file)).ReplaceLineEndings("\n");
            hash.AppendData(Encoding.UTF8.GetBytes($"{file}\0{text}\0"));
        }

        return Convert.ToHexStringLower(hash.GetHashAndReset());
    }
}
