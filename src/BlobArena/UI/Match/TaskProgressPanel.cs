/*
 * Follows three Hub events to show the level's goal. A new current mission fills the texts and
 * opens the panel, while a null mission or a level task that was already complete closes it.
 * Progress reports move just the bar and leave the panel's visibility alone.
 */
using Data;
using Missions;
using Missions.Data;
using Profile;
using Tweening;
using UtilityGame;

namespace UI.Match;

/// <summary>The level's goal during a match: what it asks for, and a bar from this level to the next.</summary>
public sealed class TaskProgressPanel : SceneComponent
{
    [Serialized, RequireInput] private SceneObject _root = null!;
    [Serialized, RequireInput] private ProgressBarUI _progressBar = null!;
    [Serialized, RequireInput] private UiText _descriptionText = null!;
    [Serialized, RequireInput] private UiText _levelCurrentText = null!;
    [Serialized, RequireInput] private UiText _levelNextText = null!;

    /// <summary>At B they draw the eye to a new goal; they settle at A.</summary>
    [Serialized] private List<ABTweener> _tweeners = [];

    public void SetupMissionUI(MissionBase? mission)
    {
        if (mission is not null)
        {
            // The stored level counts from zero: at 0 the bar runs from "1" to "2".
            _levelCurrentText.Text = (PlayerProfile.VisualCurrentLevel + 1).CachedString();
            _levelNextText.Text = (PlayerProfile.VisualCurrentLevel + 2).CachedString();
            _descriptionText.Text = mission.CreateDescriptionString();
        }

        // A null mission leaves the old texts in place, since the root is switched off here.
        SetState(mission is not null);
    }

    public void SetState(bool state)
    {
        _root.SetActive(state);
        if (state)
        {
            // Jumping to B first gives DoA its full way to travel, so the cue replays on each call
            // with true, even when the panel was already open.
            _tweeners.ForceB();
            _tweeners.DoA();
        }
        else
        {
            _tweeners.ForceA();
            _tweeners.Stop();
        }
    }

    public void UpdateProgressBar(MissionData data) => _progressBar.ProgressChanged(data.Progress, isInstant: false);

    protected override void OnCreated()
    {
        Hub.LevelTaskUpdated.Subscribe((data, _) => UpdateProgressBar(data)).Until(Lifetime);
        Hub.CurrentTaskMissionUpdated.Subscribe(SetupMissionUI).Until(Lifetime);
        Hub.LevelTaskPreviouslyComplete.Subscribe(() => SetState(false)).Until(Lifetime);
    }
}
