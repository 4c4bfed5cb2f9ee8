/*
 * Runs the rating prompt from request to answer. A request through Hub.ShowRateUs either opens the
 * window or, if it came by itself and is not due, closes at once. A pressed star goes through the
 * static SelectStar, which lights the row and enables the rate button. Rating and cancelling both
 * end in the static SetupHide: OnHide starts the fade, and the fader's arrival at A calls Close.
 * PlayerProfile keeps the refusals, the time of the last one and the play count, which together
 * decide when the next automatic offer is due.
 */
using Bootstrap;
using Data;
using Data.Analytics;
using Profile;
using RuntimeSettings;
using SignalsFramework;
using Tweening;
using UtilityGame;

namespace UI.Popups;

/// <summary>
/// Asks for a rating: from the settings, or by itself on a return to the lobby once enough has been played. Each such
/// return ends in <see cref="Hub.RateUsResolved"/>, whether or not the prompt was due.
/// </summary>
public sealed class RateUsScreen : SceneComponent
{
    private const string Manual = "manual";
    private const string AutoTrigger = "auto_trigger";
    /// <summary>
    /// Below the first index, so the test i &lt;= index fails for every star and the whole row is
    /// dim.
    /// </summary>
    private const int NoStar = -1;
    private const int StarsThatOpenStore = 5;

    // These two reach every rating prompt.
    private static readonly Subject<bool, bool> SetupHide = new();
    private static readonly Subject<int> SelectStar = new();

    /// <summary>
    /// Each prompt hears its own stars here and passes the index on to SelectStar, so that all
    /// prompts show the same choice.
    /// </summary>
    private readonly Subject<int> _starButtonPressed = new();

    /// <summary>From a refusal to the next automatic offer.</summary>
    [Serialized] public long DelayBetweenShowsInSeconds = 86400;

    [Serialized, RequireInput] private UiText _rateText = null!;
    [Serialized] private float _rateTextTransparency = 0.3f;
    [Serialized, RequireInput] private SceneObject _root = null!;
    [Serialized, RequireInput] private UiButton _rateBtn = null!;
    [Serialized, RequireInput] private UiButton _cancelBtn = null!;
    [Serialized, RequireInput] private ABCanvasFader _fader = null!;
    [Serialized, RequireInput] private ABScaler _windowScaler = null!;
    [Serialized, RequireInput] private ABScaler _rateButtonScaler = null!;
    [Serialized, RequireInput] private ABScaler _noThanksScaler = null!;
    [Serialized, RequireInput] private List<StarButton> _starButtons = [];

    private int _lastSelectedIndex = NoStar;
    /// <summary>
    /// Set by each request and read until the close: a prompt from the settings neither counts as a
    /// refusal when cancelled nor fires Hub.RateUsResolved.
    /// </summary>
    private bool _fromSettings;

    // The buttons are still there while the prompt fades out, and a double click is one answer.
    private bool _awaitsAnswer;

    /// <summary>
    /// The latest stage is tested first, because the first refusal's flag stays set after the
    /// second. Tested the other way round, the second stage would never be reached. Before any
    /// refusal only the play count matters.
    /// </summary>
    public bool ShouldShowRateUs
    {
        get
        {
            if (PlayerProfile.RateUsDeniedCompletely)
                return false;
            if (PlayerProfile.RateUsSecondCancel)
                return IsTimePassed && HasPlayed(SettingKeys.RateUsSessionsSecondTime);
            if (PlayerProfile.RateUsFirstCancel)
                return IsTimePassed && HasPlayed(SettingKeys.RateUsSessionsFirstTime);
            return HasPlayed(SettingKeys.RateUsShowAfterSessions);
        }
    }

    private static long UnixNow => App.WallClock.GetUtcNow().ToUnixTimeSeconds();

    /// <summary>
    /// With the default delay of 86400, a refusal saved at 1000000 allows the next offer from
    /// 1086400 on, that second included.
    /// </summary>
    private bool IsTimePassed => LastRefusalTime() <= UnixNow - DelayBetweenShowsInSeconds;

    private bool ShouldSendEvents => !_fromSettings;

    private string ShowReason => _fromSettings ? Manual : AutoTrigger;

    protected override void OnCreated()
    {
        for (var i = 0; i < _starButtons.Count; i++)
            _starButtons[i].Init(i, _starButtonPressed);

        _rateBtn.Clicked.Subscribe(OnRatePressed).Until(Lifetime);
        _cancelBtn.Clicked.Subscribe(OnCancelPressed).Until(Lifetime);
        // The end of the fade-out is what closes an answered prompt, so the root stays active
        // until the fade has been seen.
        _fader.AReached.Subscribe(() => Close(sendEvents: true)).Until(Lifetime);
        _starButtonPressed.Subscribe(index => SelectStar.Fire(index)).Until(Lifetime);
        SetupHide.Subscribe(OnHide).Until(Lifetime);
        Hub.ShowRateUs.Subscribe(OnShowRequest).Until(Lifetime);
        SelectStar.Subscribe(SelectStarIndex).Until(Lifetime);
        // Comes after the subscriptions, since Hide reaches this prompt only through SetupHide.
        // Nobody has asked for a rating yet, so nothing is announced.
        Hide(instantly: true, sendEvents: false);
    }

    /// <summary>
    /// RecordRefusal sets the count back to zero, so after a refusal the threshold applies to the
    /// plays since then.
    /// </summary>
    private static bool HasPlayed(string matchesKey) =>
        PlayerProfile.RateUsSessionPlays >= Settings.MonetizationSettings.GetInt(matchesKey);

    /// <summary>
    /// A refusal saved in the future was written by a clock that was ahead and was then set right. It counts as made
    /// now, so the prompt waits its usual time from now rather than until that date.
    /// </summary>
    private static long LastRefusalTime()
    {
        var now = UnixNow;
        if (PlayerProfile.RateUsLastCancelTime > now)
        {
            Log.Warning($"RateUsScreen:: The saved refusal time {PlayerProfile.RateUsLastCancelTime} is later than " +
                $"now, {now}. Counting the refusal from now.");
            // Saved, so that later checks measure from one fixed moment. Were it only returned, it
            // would move along with the clock and the delay would not run down.
            PlayerProfile.RateUsLastCancelTime = now;
        }

        return PlayerProfile.RateUsLastCancelTime;
    }

    private static void Hide(bool instantly, bool sendEvents) => SetupHide.Fire(instantly, sendEvents);

    private static void OpenStore() => App.OpenUrl("market://details?id=" + Game.Identifier);

    /// <summary>
    /// The first refusal sets the first flag and the next one the second. Further refusals change
    /// no flag but restart the wait and the play count.
    /// </summary>
    private static void RecordRefusal()
    {
        PlayerProfile.RateUsLastCancelTime = UnixNow;
        PlayerProfile.RateUsSessionPlays = 0;
        if (PlayerProfile.RateUsFirstCancel)
            PlayerProfile.RateUsSecondCancel = true;
        else
            PlayerProfile.RateUsFirstCancel = true;
    }

    private void OnShowRequest(bool fromSettings)
    {
        // Stored before anything is hidden, because Close reads it to decide whether to announce
        // the result.
        _fromSettings = fromSettings;
        if (!fromSettings && !ShouldShowRateUs)
        {
            // The instant way runs Close within this call, so whoever waits for the answer gets it
            // without a fade.
            Hide(instantly: true, sendEvents: true);
            return;
        }

        _awaitsAnswer = true;
        PlayShowAnimation();
        // Clears the stars left from the last showing and disables the rate button until one is
        // chosen.
        SelectStarIndex(NoStar);
        _root.SetActive(true);
    }

    private void PlayShowAnimation()
    {
        _fader.DoB();
        _windowScaler.DoB();
        _noThanksScaler.Replay();
        _rateButtonScaler.Replay();
    }

    private void SelectStarIndex(int index)
    {
        _lastSelectedIndex = index;
        // Index 2 lights stars 0, 1 and 2 and dims the rest. The stars must stay silent here, as
        // an event from them would lead through SelectStar back into this method.
        for (var i = 0; i < _starButtons.Count; i++)
            _starButtons[i].ToggleState(i <= index, sendEvent: false);
        ToggleRateBtn(index != NoStar);
    }

    private void ToggleRateBtn(bool state)
    {
        _rateText.Color = _rateText.Color with { A = state ? 1 : _rateTextTransparency };
        _rateBtn.Interactable = state;
    }

    private void OnRatePressed()
    {
        if (!_awaitsAnswer || _lastSelectedIndex == NoStar)
            return;

        var stars = _lastSelectedIndex + 1;
        Hub.TrackRateUs.Fire(new RateUsAnalyticsData(ShowReason, stars.CachedString()));
        // The fifth star has index 4, which makes 5 and opens the store. A lower rating is only
        // reported to analytics.
        if (stars >= StarsThatOpenStore)
            OpenStore();
        // Any rating, high or low, ends the automatic offers and also removes the entry from the
        // settings popup.
        PlayerProfile.RateUsDeniedCompletely = true;
        Hide(instantly: false, sendEvents: true);
    }

    private void OnCancelPressed()
    {
        if (!_awaitsAnswer)
            return;

        Hide(instantly: false, sendEvents: true);
        Hub.TrackRateUs.Fire(new RateUsAnalyticsData(ShowReason, "0"));
        if (!_fromSettings)
            RecordRefusal();
    }

    private void OnHide(bool instantly, bool sendEvents)
    {
        // Cleared before the fade starts, so a second click during it finds no question open.
        _awaitsAnswer = false;
        if (instantly)
        {
            Close(sendEvents);
            return;
        }

        _fader.DoA();
        _windowScaler.DoA();
        _noThanksScaler.DoA();
        _rateButtonScaler.DoA();
    }

    private void Close(bool sendEvents)
    {
        _root.SetActive(false);
        if (sendEvents && ShouldSendEvents)
            Hub.RateUsResolved.Fire();
    }
}
