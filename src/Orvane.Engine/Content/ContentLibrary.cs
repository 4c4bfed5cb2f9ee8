namespace Orvane.Engine.Content;

/// <summary>
/// The assets and templates of one runtime, by id. Loading goes on past a fault, so that the
/// <see cref="ContentException"/> at its end lists them all.
/// </summary>
public sealed class ContentLibrary
{
    private readonly Dictionary<string, DataAsset?> _assets = [];
    private readonly Dictionary<string, Template> _templates = [];
    private readonly HashSet<string> _extended = [];
    private readonly List<string> _faults = [];
    private int _depth;

    internal ContentLibrary(ContentSource source, TypeCatalogue types)
    {
        Source = source;
        Types = new TypeResolver(types);
        Reader = new ValueReader(this);
    }

    public ContentSource Source { get; }

    /// <summary>The assets loaded so far, without those written in place.</summary>
    public IEnumerable<DataAsset> Assets => _assets.Values.OfType<DataAsset>();

    internal TypeResolver Types { get; }

    internal ValueReader Reader { get; }

    internal bool HasFaults => _faults.Count > 0;

    /// <summary>The asset, template or other named value (a sprite, say) with this id.</summary>
    public T Get<T>(string id) => Read<T>(new ContentNode(id, $"content/{id}", 1, 1));

    /// <summary>Reads a node as a field of this type would be read.</summary>
    public T Read<T>(ContentNode node) => Load(() => (T)Reader.Read(node, typeof(T), default)!);

    /// <summary>Loads every file and returns the scene.</summary>
    public Template LoadAll(string sceneId) => Load(() =>
    {
        List<string> objectFiles = [];
        foreach (var id in Source.DocumentIds)
        {
            Try(() =>
            {
                var document = Source.Document(id);
                if (document.Find("assets") is { } assets)
                {
                    document.AllowOnly("assets");
                    foreach (var (name, _) in assets.Entries)
                        LoadAsset($"{id}/{name.Text}", name);
                }
                else if (document.Find("type") is not null)
                {
                    LoadAsset(id, document);
                }
                else
                {
                    objectFiles.Add(id);
                    NoteExtended(document);
                }
            });
        }

        // A file that others extend may be incomplete by itself; it is checked as part of them.
        foreach (var id in objectFiles.Except(_extended))
            Try(() => LoadTemplate(id, Source.Document(id)));

        return Get<Template>(sceneId);
    });

    /// <summary>Does the work, and notes its fault if it has one.</summary>
    internal void Try(Action work)
    {
        try
        {
            work();
        }
        catch (ContentException exception)
        {
            Report(exception);
        }
    }

    internal void Report(ContentException exception) => _faults.AddRange(exception.Faults);

    /// <summary>Null if the asset is too broken to make, which has been reported.</summary>
    internal DataAsset? LoadAsset(string id, ContentNode reference)
    {
        if (_assets.TryGetValue(id, out var asset))
            return asset;

        var node = FindAssetNode(id) ?? throw reference.Fault($"no asset '{id}'");
        _assets[id] = null;
        Try(() =>
        {
            // Known by its id before it is filled, since it may be reached again from its own fields.
            asset = _assets[id] = (DataAsset)Reader.Create(node["type"], typeof(DataAsset));
            asset.AssetId = id;
            Reader.FillRecord(asset, node, default);
        });
        return asset;
    }

    internal Template LoadTemplate(string id, ContentNode reference)
    {
        if (_templates.TryGetValue(id, out var template))
            return template;

        var document = TemplateNode(id, reference);
        var root = SceneObject.Dormant(id[(id.LastIndexOf('/') + 1)..], parent: null);
        _templates[id] = template = new Template(id, root);
        new TemplateBuilder(this).Build(root, document);
        return template;
    }

    internal ContentNode TemplateNode(string id, ContentNode reference) =>
        Source.DocumentIds.Contains(id) && Source.Document(id) is var node && (node.Find("type") ?? node.Find("assets")) is null
            ? node
            : throw reference.Fault($"no template '{id}'");

    internal ContentNode? FindAssetNode(string id)
    {
        if (Source.DocumentIds.Contains(id) && Source.Document(id) is var document && document.Find("type") is not null)
            return document;

        var slash = id.LastIndexOf('/');
        return slash > 0 && Source.DocumentIds.Contains(id[..slash])
            ? Source.Document(id[..slash]).Find("assets")?.Find(id[(slash + 1)..])
            : null;
    }

    private void NoteExtended(ContentNode node)
    {
        if (!node.IsMap)
            return;

        if (node.Find("extends") is { IsScalar: true } parent)
            _extended.Add(parent.Text);

        if (node.Find("children") is { IsMap: true } children)
        {
            foreach (var (_, child) in children.Entries)
                NoteExtended(child);
        }
    }

    private T Load<T>(Func<T> load)
    {
        if (_depth > 0)
            return load();

        T result = default!;
        _depth++;
        try
        {
            Try(() => result = load());
            return HasFaults ? throw new ContentException([.. _faults.Distinct()]) : result;
        }
        finally
        {
            _depth--;
            _faults.Clear();
        }
    }
}
