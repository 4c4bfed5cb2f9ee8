using Bootstrap;

namespace BlobArena.Desktop;

/// <summary>
/// Starts the runtime and decodes the atlas on other threads while the window opens. The main thread leaves the engine
/// alone until it has taken the runtime over.
/// </summary>
internal sealed class GameLoader
{
    private readonly Task<Texture> _atlasPage;
    private readonly Task<Runtime> _runtime;

    public GameLoader(LaunchOptions options)
    {
        Content = new ContentSource(Path.Combine(AppContext.BaseDirectory, "content"));
        _runtime = Task.Run(() => Runtime.Start(new RuntimeOptions
        {
            Assemblies = Game.Assemblies,
            Content = Content,
            DataFolder = options.DataDirectory,
            Seed = options.Seed ?? (int)TimeProvider.System.GetTimestamp(),
            DebugOptions = options.DebugOptions,
            OpenUrl = GameWindow.OpenUrl,
        }));
        _atlasPage = Task.Run(() => SpriteAtlas.Of(Content).DecodePage());

        // Parsing runs ahead of the loader. The source remembers a file's fault, and the loader reports it from there.
        foreach (var id in Content.DocumentIds)
            Task.Run(() => Content.Document(id));
    }

    public ContentSource Content { get; }

    /// <exception cref="ContentException">The atlas is missing or damaged.</exception>
    public Texture WaitForAtlasPage() => _atlasPage.GetAwaiter().GetResult();

    /// <exception cref="ContentException">The content has faults.</exception>
    public Runtime WaitForRuntime() => _runtime.GetAwaiter().GetResult();
}
