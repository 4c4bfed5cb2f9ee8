/*
 * Bakes the kinds of content named as arguments, or all kinds when there are none. It returns 0
 * when done, 1 on bad content or a failed read or write, and 2 on an unknown argument, before
 * anything is written.
 */
using Bake;
using Bake.Art;
using Bake.Sounds;

// Each baker takes the content folder and writes into its baked/ folder.
(SourceSet Sources, Action<string> Run)[] bakers =
[
    (SourceSet.Art, ArtBaker.Bake),
    (SourceSet.Sounds, SoundBaker.Bake),
];

var kinds = bakers.Select(baker => baker.Sources.Folder).ToList();
if (args.Except(kinds).Any())
{
    Console.Error.WriteLine($"usage: dotnet run --project tools/Bake -- [{string.Join("] [", kinds)}]");
    return 2;
}

try
{
    var content = FindContent();
    Directory.CreateDirectory(Path.Combine(content, "baked"));
    foreach (var (sources, run) in bakers.Where(baker => args.Length == 0 || args.Contains(baker.Sources.Folder)))
    {
        run(content);
        // Comes after the run, so that a failed one leaves the old hash and changed sources still
        // count as stale.
        sources.MarkBaked(content);
    }

    return 0;
}
catch (Exception fault) when (fault is InvalidDataException or IOException)
{
    Console.Error.WriteLine(fault.Message);
    return 1;
}

static string FindContent()
{
    for (var folder = new DirectoryInfo(AppContext.BaseDirectory); folder is not null; folder = folder.Parent)
    {
        if (File.Exists(Path.Combine(folder.FullName, "BlobArena.slnx")))
            return Path.Combine(folder.FullName, "content");
    }

    throw new DirectoryNotFoundException("The tool must be run from a checkout of the game.");
}
