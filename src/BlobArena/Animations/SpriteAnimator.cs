using Data.Animations;
using SignalsFramework;
using UpdateSys;
using UtilityGame;

namespace Animations;

/// <summary>Plays one frame animation at a time, growing it in on one renderer as the last shrinks away on another.</summary>
public sealed class SpriteAnimator : SceneComponent, IUpdatable
{
    [Serialized] private float _scaleDownDuration = 0.25f;
    [Serialized] private float _scaleUpDuration = 0.25f;
    [Serialized] private float _colorDownDuration = 0.25f;
    [Serialized] private float _colorUpDuration = 0.25f;
    [Serialized] private Vector2 _spriteSize = Vector2.One;
    [Serialized, RequireInput] private SpriteVisual _previousRenderer = null!;
    [Serialized, RequireInput] private SpriteVisual _currentRenderer = null!;

    private float _transitionStartTime;
    private bool _scaleDownComplete = true;
    private bool _scaleUpComplete = true;
    private SpriteAnimatorState _currentSpriteState;
    private SpriteAnimatorState _prevSpriteState;

    public Subject<SpriteAnimatorState> CurrentStateChanged { get; } = new();

    public Subject<SpriteAnimatorState> PrevStateChanged { get; } = new();

    public Subject<Unit> PlaybackComplete { get; } = new();

    public AnimStateData? CurrentState { get; private set; }

    public SpriteAnimatorState CurrentSpriteState => _currentSpriteState;

    /// <summary>Asking for the state that is playing starts its minimum time again.</summary>
    /// <param name="testPriority">Whether an unfinished state of higher priority refuses the change.</param>
    public void SetState(AnimStateData? nextState, bool testPriority)
    {
        if (nextState == CurrentState)
        {
            _currentSpriteState.CurrentDurationInState = 0;
            return;
        }

        if (testPriority && !_currentSpriteState.PlaybackComplete && CurrentState?.Priority > (nextState?.Priority ?? int.MinValue))
            return;

        _prevSpriteState = _currentSpriteState;
        PrevStateChanged.Fire(_prevSpriteState);
        StartTransition();

        CurrentState = nextState;
        _currentSpriteState = nextState is null ? default : Begin(nextState);
        CurrentStateChanged.Fire(_currentSpriteState);
    }

    public void StartTransition()
    {
        _scaleDownComplete = _scaleUpComplete = false;
        _transitionStartTime = Clock.Now;
    }

    public void OnSystemUpdate(float deltaTime)
    {
        // The cross-fade is on engine time, so a pause never leaves a face half changed.
        var elapsed = Clock.Now - _transitionStartTime;
        if (!_scaleDownComplete)
        {
            Show(_previousRenderer, 1 - Share(elapsed, _scaleDownDuration), 1 - Share(elapsed, _colorDownDuration));
            _scaleDownComplete = elapsed >= _scaleDownDuration;
        }

        if (!_scaleUpComplete)
        {
            Show(_currentRenderer, Share(elapsed, _scaleUpDuration), Share(elapsed, _colorUpDuration));
            _scaleUpComplete = elapsed >= _scaleUpDuration;
        }

        Step(ref _currentSpriteState, _currentRenderer, deltaTime, PlaybackComplete);
        if (!_scaleDownComplete)
            Step(ref _prevSpriteState, _previousRenderer, deltaTime, completed: null);
    }

    protected override void OnEnabled()
    {
        _previousRenderer.Transform.LocalScale = Vector3.Zero;
        this.StartUpdate();
    }

    protected override void OnDisabled() => this.StopUpdate();

    private static float Share(float elapsed, float duration) => mathx.Clamp01(elapsed / duration);

    private static void Show(SpriteVisual renderer, float scale, float alpha)
    {
        renderer.Transform.LocalScale = new Vector3(scale);
        renderer.Color = renderer.Color with { A = alpha };
    }

    private static void Step(ref SpriteAnimatorState state, SpriteVisual renderer, float deltaTime, Subject<Unit>? completed)
    {
        if (!state.HasStateData)
            return;

        if (state.IsLooping && state.SpriteIndex == state.Sprites.Count - 1)
        {
            state.SpriteIndex = 0;
        }
        else if (!state.PlaybackComplete && state.CurrentDurationInState > state.MinimumDurationInState)
        {
            completed?.Fire();

            // A listener may have started another state, which has its own time to serve.
            state.PlaybackComplete = state.CurrentDurationInState > state.MinimumDurationInState;
            if (!state.HasStateData)
                return;
        }

        // Rounding up makes any speed at least one frame for each update.
        var last = state.Sprites.Count - 1;
        state.SpriteIndex = (int)MathF.Ceiling(mathx.MoveTowards(state.SpriteIndex, last, state.AnimationSpeed * deltaTime));
        renderer.Sprite = state.Sprites[state.SpriteIndex];
        renderer.Size = state.SpriteSize;
        state.CurrentDurationInState += deltaTime;
    }

    /// <summary>A state goes on from the frame that the last one had reached, as far as it has that many.</summary>
    private SpriteAnimatorState Begin(AnimStateData state) => new()
    {
        HasStateData = true,
        Sprites = state.AnimSprites,
        SpriteIndex = Math.Min(_currentSpriteState.SpriteIndex, state.AnimSprites.Count - 1),
        AnimationSpeed = state.AnimationSpeed,
        MinimumDurationInState = state.MinimumDurationInState,
        IsLooping = state.Loop,
        SpriteSize = _spriteSize,
        AnimatedEyes = state.AnimatedEyes,
    };
}
