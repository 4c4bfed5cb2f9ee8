/*
 * Redraws the bar and the level text whenever the player's ability state changes, and empties the
 * bar when a match starts.
 */
using Abilities;
using Data;
using UtilityGame;

namespace UI.Match;

/// <summary>The level of the player's ability, counted from 1, and the way to the next.</summary>
public sealed class SocialLevelPanel : SceneComponent
{
    [Serialized, RequireInput] private ProgressBarUI _progressBar = null!;
    [Serialized, RequireInput] private UiText _levelText = null!;

    public void UpdateUI(AbilityData data)
    {
        var atTop = data.FlooredLevel >= data.MaxLevel;
        // The fraction of the level is the way to the next: level 2.25 fills a quarter and reads
        // 3. From MaxLevel on, the bar stays full and the number stops at MaxLevel + 1.
        _progressBar.ProgressChanged(atTop ? 1 : data.CurrentLevel - data.FlooredLevel, isInstant: false);
        _levelText.Text = (Math.Min(data.FlooredLevel, data.MaxLevel) + 1).CachedString();
    }

    public void ResetToInitialState() => _progressBar.ProgressChanged(0, isInstant: true);

    protected override void OnCreated()
    {
        Hub.PlayerAbilityStateChanged.Subscribe(UpdateUI).Until(Lifetime);
        Hub.GameStarted.Subscribe(ResetToInitialState).Until(Lifetime);
    }
}
