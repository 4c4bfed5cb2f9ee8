namespace BlobArena.Desktop;

/// <summary>Parses the content and decodes the atlas on other threads while the window opens.</summary>
internal sealed class ContentPreloader
{
    private readonly Task<Texture> _atlasPage;

    public ContentPreloader(string folder)
    {
        Source = new ContentSource(folder);
        _atlasPage = Task.Run(() => SpriteAtlas.Of(Source).DecodePage());

        // The source remembers a file's fault as it does its contents, and the loader reports it from there.
        foreach (var id in Source.DocumentIds)
            Task.Run(() => Source.Document(id));
    }

    public ContentSource Source { get; }

    /// <exception cref="ContentException">The atlas is missing or damaged.</exception>
    public Texture WaitForAtlasPage() => _atlasPage.GetAwaiter().GetResult();
}
