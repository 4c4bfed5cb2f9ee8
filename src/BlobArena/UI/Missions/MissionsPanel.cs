/*
 * Opens and closes the missions panel, fills its rows from the profile and runs the offer of new
 * missions for a video. Show and ForceShow share Open, which switches the root on, fills the rows
 * and starts the updates; Hide plays the tweener to A, and the root goes off when A is reached.
 * While updates run, the countdown and the offer button are refreshed from the latest stored
 * values. A click on the offer requests a video, and new missions are asked for once it has been
 * watched.
 */
using Data;
using Missions;
using Profile;
using SignalsFramework;
using Tweening;
using UpdateSys;
using UtilityGame;

namespace UI.Missions;

/// <summary>The daily missions in the lobby, with the time to the next ones and the offer to have those now.</summary>
public sealed class MissionsPanel : SceneComponent, IUpdatable
{
    [Serialized] private string _analyticsPlacement = "missions_panel";
    [Serialized, RequireInput] private SceneObject _root = null!;
    [Serialized, RequireInput] private ABTweener _showHideTweener = null!;
    [Serialized, RequireInput] private MissionsTimerPanel _missionTimer = null!;
    [Serialized, RequireInput] private GetNewMissionsBtn _getNewMissionsBtn = null!;
    [Serialized, RequireInput] private List<MissionPanelItem> _items = [];
    [Serialized, RequireInput] private SoftCurrencyPanel _softCurrencyPanel = null!;

    private bool _state = true;
    /// <summary>
    /// Video results on the Hub also answer requests from other screens; this flag tells whether
    /// the panel is waiting for one.
    /// </summary>
    private bool _requestedNewMissions;
    /// <summary>
    /// The last value announced on the Hub, kept so that the display can be refreshed on each
    /// update without waiting for another event.
    /// </summary>
    private long _timerTicks;

    /// <summary>
    /// The count check matters because TrueForAll is true for an empty list: without it, a player
    /// with no missions would count as having finished them all.
    /// </summary>
    public static bool IsAllMissionsCompleteRewardTaken() =>
        PlayerProfile.CurrentMissions is { Count: > 0 } missions
        && missions.TrueForAll(static mission => mission.IsComplete && mission.RewardTaken);

    public void ForceShow()
    {
        Open();
        _showHideTweener.ForceB();
    }

    public void Show()
    {
        Open();
        _showHideTweener.DoB();
    }

    public void Hide()
    {
        // Cleared at once rather than at the end of the tween, so missions generated while the
        // panel is closing stay marked as new.
        _state = false;
        _showHideTweener.DoA();
        StopTimerLogic();
        MarkMissionsSeen();
        StringCache.PurgeCache();
    }

    /// <summary>Missions that the player has not seen yet are typed out, one row after another.</summary>
    public void PopulateMissionItems()
    {
        // Read once, before the rows are filled, so that they all agree on whether to hide their
        // text for the reveal.
        var reveal = PlayerProfile.HasNewMissions;
        var records = PlayerProfile.CurrentMissions;
        // Records and rows are paired by index, so the shorter list sets the limit: with four
        // records and three rows, the fourth record is not drawn.
        var shown = Math.Min(records.Count, _items.Count);
        for (var i = 0; i < shown; i++)
        {
            // A saved mission may have been dropped from the game. It is replaced when the next match starts.
            var mission = MissionSystem.GetMissionFromId(records[i].Id);
            _items[i].SceneObject.SetActive(mission is not null);
            if (mission is not null)
                _items[i].SetData(this, records[i], mission, reveal);
        }

        // Starting the first row is enough here; the following ones are started through the links
        // between the rows.
        if (reveal && shown > 0)
            _items[0].PerformRevealFX();
    }

    public void AnimateSoftCurrency(int scoreCost) => _softCurrencyPanel.AnimateValuesToProfile(scoreCost);

    public void StartTimerLogic() => this.StartUpdate();

    public void StopTimerLogic() => this.StopUpdate();

    public void OnSystemUpdate(float deltaTime)
    {
        _getNewMissionsBtn.SetState(IsAllMissionsCompleteRewardTaken());
        _missionTimer.SetTime(_timerTicks);
    }

    protected override void OnCreated()
    {
        // Subscribed to the tweener's arrivals, so that a hide switches the root off only after
        // its animation, and missions count as seen once the panel has fully opened.
        _showHideTweener.AReached.Subscribe(OnHidden).Until(Lifetime);
        _showHideTweener.BReached.Subscribe(MarkMissionsSeen).Until(Lifetime);
        _showHideTweener.ForceA();

        Hub.AdsRewardedVideoWatched.Subscribe(GenerateNewMissions).Until(Lifetime);
        Hub.AdsRewardedVideoCancelled.Subscribe(() => _requestedNewMissions = false).Until(Lifetime);
        Hub.TimeLeftToMissionUpdate.Subscribe(ticks => _timerTicks = ticks).Until(Lifetime);
        Hub.NewMissionsGenerated.Subscribe(OnNewMissions).Until(Lifetime);
        _getNewMissionsBtn.OnClick.Subscribe(RequestRewardVideoForNewMissions).Until(Lifetime);

        // A frame later, so that the match just played has been counted towards the missions.
        Hub.RequestLobbyTransition.Delayed(0).Subscribe(Show).Until(Lifetime);
    }

    protected override void OnFirstFrame() => ForceShow();

    protected override void OnDisabled() => StopTimerLogic();

    private static void MarkMissionsSeen() => PlayerProfile.HasNewMissions = false;

    private void Open()
    {
        _state = true;
        _root.SetActive(true);
        PopulateMissionItems();
        // A hide still under way would otherwise go on to A and switch off the root that was just
        // opened.
        _showHideTweener.Stop();
        StartTimerLogic();
    }

    private void OnHidden()
    {
        _state = false;
        _root.SetActive(false);
    }

    /// <summary>While the panel counts as shown, and so also during a match, new missions count as seen.</summary>
    private void OnNewMissions()
    {
        // The rows must be filled before the missions are marked as seen, because
        // PopulateMissionItems reads that mark to decide on the reveal.
        PopulateMissionItems();
        if (_state)
            MarkMissionsSeen();
    }

    private void RequestRewardVideoForNewMissions()
    {
        if (_requestedNewMissions)
            return;

        _requestedNewMissions = true;
        Hub.RequestRewardedVideo.Fire(_analyticsPlacement);
    }

    private void GenerateNewMissions()
    {
        // A video watched for a revive or a doubled reward also arrives here and must not replace
        // the missions.
        if (!_requestedNewMissions)
            return;

        Hub.TrackMissionRefresh.Fire();
        Hub.GenerateNewMissions.Fire();
        _requestedNewMissions = false;
    }
}
