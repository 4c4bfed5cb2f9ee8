/*
 * Sends the listed tweeners to A or B, as the flag selects, through the list extension on each
 * enabling.
 */
using EditorExtensions.Attributes;

namespace Tweening;

/// <summary>Starts its tweeners whenever it is enabled.</summary>
public sealed class OnEnableTriggerTweeners : SceneComponent
{
    [Serialized, RequireInput] private List<ABTweener> _tweeners = [];
    [Serialized] private bool _trueAFalseB;

    protected override void OnEnabled() => _tweeners.Do(_trueAFalseB ? ABState.AState : ABState.BState);
}
