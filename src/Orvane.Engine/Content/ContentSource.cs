using System.Collections.Concurrent;
using System.Text;

namespace Orvane.Engine.Content;

/// <summary>
/// The files of the content folder, each parsed or decoded once however many runtimes use it. Paths are relative to
/// the folder, with forward slashes.
/// </summary>
public sealed class ContentSource
{
    private const string Constants = "constants";
    private const string Extension = ".yaml";

    // What the bake reads and writes is no business of the loader's.
    private static readonly string[] BakeFolders = ["art/", "sounds/", "baked/"];

    private readonly string? _folder;
    private readonly IReadOnlyDictionary<string, string> _overlay;
    private readonly ConcurrentDictionary<(Type, string), Lazy<object>> _cache = new();

    /// <param name="folder">The content folder, or null for none.</param>
    /// <param name="overlay">Texts by path, which are added to the folder's files or stand in for them.</param>
    public ContentSource(string? folder, IReadOnlyDictionary<string, string>? overlay = null)
    {
        _folder = folder;
        _overlay = overlay ?? new Dictionary<string, string>();
        var onDisk = Directory.Exists(folder)
            ? Directory.EnumerateFiles(folder, "*" + Extension, SearchOption.AllDirectories)
                .Select(path => Path.GetRelativePath(folder, path).Replace('\\', '/'))
            : [];

        DocumentIds = new SortedSet<string>(
            onDisk.Concat(_overlay.Keys)
                .Where(path => path.EndsWith(Extension, StringComparison.Ordinal))
                .Where(path => !BakeFolders.Any(skipped => path.StartsWith(skipped, StringComparison.Ordinal)))
                .Select(path => path[..^Extension.Length])
                .Where(id => id != Constants),
            StringComparer.Ordinal);
    }

    /// <summary>The files that hold assets or templates, without their extension, in order.</summary>
    public IReadOnlySet<string> DocumentIds { get; }

    public bool Exists(string path) =>
        _overlay.ContainsKey(path) || (_folder is not null && File.Exists(Path.Combine(_folder, path)));

    public byte[] ReadBytes(string path)
    {
        if (_overlay.TryGetValue(path, out var text))
            return Encoding.UTF8.GetBytes(text);

        try
        {
            return File.ReadAllBytes(Path.Combine(_folder ?? throw new FileNotFoundException(), path));
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            throw new ContentException($"content/{path}:1:1: the file is missing or cannot be read");
        }
    }

    public string ReadText(string path) => Encoding.UTF8.GetString(ReadBytes(path)).TrimStart('\uFEFF');

    /// <summary>The parsed YAML file with this path, given without its extension.</summary>
    public ContentNode Document(string id) => Cached(id, () =>
    {
        var path = id + Extension;
        return new YamlParser($"content/{path}", ReadText(path), id == Constants ? _ => null : FindConstant).Parse();
    });

    /// <summary>Makes something from the files once, on any thread. It outlives a runtime, so it must never change.</summary>
    public T Cached<T>(string key, Func<T> make)
        where T : class => (T)_cache.GetOrAdd((typeof(T), key), _ => new Lazy<object>(make)).Value;

    private ContentNode? FindConstant(string name)
    {
        var node = Exists(Constants + Extension) ? Document(Constants) : null;
        foreach (var step in name.Split('.'))
            node = node is { IsMap: true } ? node.Find(step) : null;

        return node;
    }
}
