/*
 * Fills one row from a mission and its progress record, and handles the claim of its reward.
 * MissionsPanel calls SetData first; the click handler relies on the panel, record and mission
 * stored there. For unseen missions SetData hides the characters, and PerformRevealFX then types
 * them out, each row starting the one linked after it. The look of the reward comes from the
 * record's two flags, complete and taken, and is refreshed after SetData and after a claim.
 */
using Data;
using FX;
using Missions;
using Missions.Data;
using SignalsFramework;
using UtilityGame;

namespace UI.Missions;

/// <summary>One mission's row: what to do, how far the player has got, and the reward to claim.</summary>
public sealed class MissionPanelItem : SceneComponent
{
    [Serialized, RequireInput] private UiText _missionText = null!;
    [Serialized, RequireInput] private UiText _missionDescText = null!;
    [Serialized, RequireInput] private ProgressBarUI _progressBar = null!;
    [Serialized, RequireInput] private UiButton _rewardBtn = null!;
    [Serialized, RequireInput] private UiText _rewardText = null!;
    [Serialized, RequireInput] private SceneObject _rewardBtnGO = null!;
    [Serialized] private Rgba _rewardObtained = Rgba.White;
    [Serialized] private Rgba _rewardToBeObtained = Rgba.White;
    [Serialized, RequireInput] private UiGraphic _rewardColorTarget = null!;
    [Serialized] private List<SceneObject> _rewardCompleteElements = [];
    [Serialized] private List<SceneObject> _rewardIncompleteElements = [];
    [Serialized] private List<SceneObject> _rewardTakenElements = [];
    [Serialized, RequireInput] private List<TextRevealFX> _textRevealFXComponents = [];

    /// <summary>The row whose reveal follows this one's.</summary>
    [Serialized] private MissionPanelItem? _nextItem;

    [Serialized, RequireInput] private FlightCoinFX _rewardFX = null!;
    [Serialized, RequireInput] private TweenerFX _pulseFX = null!;

    private MissionsPanel _missionsPanel = null!;
    private MissionData _missionData;
    private MissionBase _mission = null!;

    public void SetData(MissionsPanel panel, MissionData missionData, MissionBase mission, bool shouldPlayRevealFX)
    {
        (_missionsPanel, _missionData, _mission) = (panel, missionData, mission);

        // A reveal that is still running would write the old text over the new.
        foreach (var effect in _textRevealFXComponents)
        {
            effect.CompleteEffect();
            // Hidden characters stay so until PerformRevealFX runs, which the panel calls for the
            // first row and the preceding row's effect for a linked one.
            if (shouldPlayRevealFX)
                effect.HideCharacters();
        }

        _missionText.Text = mission.VisibleName;
        _missionDescText.Text = mission.CreateDescriptionString();
        _progressBar.ProgressChanged(missionData.Progress, isInstant: false);
        _rewardText.Text = "+" + mission.Reward.CachedString();
        ShowRewardState();
    }

    public void PerformRevealFX()
    {
        foreach (var effect in _textRevealFXComponents)
            effect.PerformEffect();
    }

    public void TryToReceiveReward()
    {
        // Claims are possible only between completion and the first claim, so a repeated click
        // neither fires the event nor plays the animations again.
        if (!_missionData.IsComplete || _missionData.RewardTaken)
            return;

        // This class adds no currency itself; it announces the claim by mission id and then
        // updates its own look.
        Hub.MissionRewardTaken.Fire(_mission.Id);
        // The guard above and ShowRewardState both read this flag, so it has to be set before the
        // refresh below.
        _missionData.RewardTaken = true;
        ShowRewardState();
        _rewardFX.DoAnimation();
        _missionsPanel.AnimateSoftCurrency(_mission.Reward);
    }

    protected override void OnCreated()
    {
        _rewardBtn.Clicked.Subscribe(TryToReceiveReward).Until(Lifetime);
        // The first text effect alone hands over to the next row, so the list needs at least one
        // entry when a next row is set.
        if (_nextItem is not null)
            _textRevealFXComponents[0].Complete.Subscribe(_nextItem.PerformRevealFX).Until(Lifetime);
    }

    /// <summary>
    /// Picks one of three looks. Taken: the button object is off and the obtained colour is used.
    /// Complete but not taken: the button can be pressed and pulses. Incomplete: the button is
    /// visible but disabled, and the pulse stops.
    /// </summary>
    private void ShowRewardState()
    {
        var (complete, taken) = (_missionData.IsComplete, _missionData.RewardTaken);
        _rewardTakenElements.SetActive(taken);
        _rewardColorTarget.Color = taken ? _rewardObtained : _rewardToBeObtained;
        _rewardBtnGO.SetActive(!taken);
        if (taken)
            return;

        _rewardBtn.Interactable = complete;
        _rewardCompleteElements.SetActive(complete);
        _rewardIncompleteElements.SetActive(!complete);
        if (complete)
            _pulseFX.RestartTweens();
        else
            _pulseFX.Stop();
    }
}
