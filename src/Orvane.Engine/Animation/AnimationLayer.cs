namespace Orvane.Engine.Animation;

/// <summary>One weighted layer of an animator: a named state, which changes at once or over a blend.</summary>
public sealed class AnimationLayer
{
    [Serialized] private string _state = "";

    private string _previousState = "";
    private double _blendEnd;

    public float Weight { get; set; } = 1;

    public bool IsBlending => Clock.PreciseNow < _blendEnd;

    /// <summary>The current state, which during a blend is still the one being left.</summary>
    public string State => IsBlending ? _previousState : _state;

    public int StateHash => HashOf(State);

    /// <summary>A number for a state's name that is the same in every run.</summary>
    public static int HashOf(string state)
    {
        var hash = 0;
        foreach (var character in state)
            hash = hash * 31 + character;
        return hash;
    }

    public void Play(string state, float blendSeconds = 0) =>
        (_previousState, _state, _blendEnd) = (State, state, Clock.PreciseNow + blendSeconds);
}
