using EditorExtensions.Attributes;

namespace Tweening.TweeningActions;

/// <summary>Sends tweeners to B while another tweener runs, and back to A when it completes.</summary>
public sealed class TweenWhileTweening : SceneComponent
{
    [Serialized, RequireInput] private Tweener _eventsTweener = null!;

    /// <summary>Swaps A and B.</summary>
    [Serialized] private bool _inverted;

    [Serialized] private List<ABTweener> _manipulatedTweeners = [];

    protected override void OnCreated()
    {
        var whileRunning = _inverted ? ABState.AState : ABState.BState;
        _eventsTweener.OnStarted.Subscribe(_ => _manipulatedTweeners.Do(whileRunning)).Until(Lifetime);
        _eventsTweener.Complete.Subscribe(_ => _manipulatedTweeners.Do(whileRunning.Opposite())).Until(Lifetime);
    }
}
