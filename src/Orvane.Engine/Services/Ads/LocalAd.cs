namespace Orvane.Engine.Services;

/// <summary>A placard that behaves like an advert from a service, down to failing when it is told to.</summary>
public abstract class LocalAd : SceneComponent, IAd
{
    private readonly Subject<Unit> _loaded = new();
    private readonly Subject<string> _loadFailed = new();
    private readonly Subject<Unit> _clicked = new();

    public IStream<Unit> Loaded => _loaded;

    public IStream<string> LoadFailed => _loadFailed;

    public IStream<Unit> Clicked => _clicked;

    /// <summary>Setting this also drops the advert that is loaded.</summary>
    public bool FailsToLoad
    {
        get;
        set
        {
            field = value;
            IsReady &= !value;
        }
    }

    public bool IsReady { get; protected set; }

    public void Load() => CallAfter(0, FinishLoading);

    public void Click() => _clicked.OnNext(Unit.Value);

    private void FinishLoading()
    {
        IsReady = !FailsToLoad;
        if (IsReady)
            _loaded.OnNext(Unit.Value);
        else
            _loadFailed.OnNext("No advert is available.");
    }
}
