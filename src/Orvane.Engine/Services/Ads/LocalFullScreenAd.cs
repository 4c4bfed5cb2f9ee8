namespace Orvane.Engine.Services;

/// <summary>
/// The local service's full-screen advert, which shows its cards in turn. With a clip it is a rewarded one: it gives
/// the reward and closes when the clip has run, and can be closed without the reward before that.
/// </summary>
public sealed class LocalFullScreenAd : LocalAd, IFullScreenAd
{
    private readonly Subject<Unit> _shown = new();
    private readonly Subject<string> _showFailed = new();
    private readonly Subject<Unit> _rewardEarned = new();
    private readonly Subject<Unit> _closed = new();

    [Serialized] private UiGroup _placard = null!;
    [Serialized] private SceneObject[] _cards = [];
    [Serialized] private float _fadeSeconds = 0.15f;
    [Serialized] private AdClip? _clip;

    private int _timesShown;

    public IStream<Unit> Shown => _shown;

    public IStream<string> ShowFailed => _showFailed;

    public IStream<Unit> RewardEarned => _rewardEarned;

    public IStream<Unit> Closed => _closed;

    public bool FailsToShow { get; set; }

    public bool IsOpen { get; private set; }

    public void Show()
    {
        var canShow = IsReady && !IsOpen && !FailsToShow;
        IsReady = false;
        CallAfter(0, canShow ? Open : () => _showFailed.OnNext("The advert cannot be shown."));
    }

    public void Close()
    {
        if (!IsOpen)
            return;

        IsOpen = _placard.BlocksPointer = false;
        _closed.OnNext(Unit.Value);
    }

    protected override void OnFrame()
    {
        if (!_placard.SceneObject.IsSwitchedOn)
            return;

        _placard.Alpha += (IsOpen ? 1 : -1) * Clock.FrameTime / _fadeSeconds;
        if (!IsOpen && _placard.Alpha == 0)
            _placard.SceneObject.SetActive(false);

        if (IsOpen && _clip is not null && _clip.Advance(Clock.FrameTime))
        {
            _rewardEarned.OnNext(Unit.Value);
            Close();
        }
    }

    private void Open()
    {
        for (var i = 0; i < _cards.Length; i++)
            _cards[i].SetActive(i == _timesShown % _cards.Length);

        _timesShown++;
        _clip?.Rewind();
        _placard.SceneObject.SetActive(true);
        IsOpen = _placard.BlocksPointer = true;
        _shown.OnNext(Unit.Value);
    }
}
