using UpdateSys;

namespace UI;

/// <summary>A bar whose fill jumps or glides to a share between 0 and 1. It is updated only while it glides.</summary>
public sealed class ProgressBarUI : SceneComponent, IUpdatable
{
    /// <summary>Whole bars per second.</summary>
    [Serialized] private float _fillSpeed = 1;
    [Serialized, RequireInput] private UiImage _progressBar = null!;

    private float _fillToValue;

    public void ProgressChanged(float percentage, bool isInstant)
    {
        // The image holds no more than this, and a target beyond it would never be reached.
        _fillToValue = Math.Clamp(percentage, 0, 1);
        if (isInstant)
            _progressBar.FillAmount = _fillToValue;
        else
            this.StartUpdate();
    }

    public void OnSystemUpdate(float deltaTime)
    {
        _progressBar.FillAmount = Numbers.MoveTowards(_progressBar.FillAmount, _fillToValue, _fillSpeed * deltaTime);
        if (_progressBar.FillAmount == _fillToValue)
            this.StopUpdate();
    }

    protected override void OnDisabled() => this.StopUpdate();
}
