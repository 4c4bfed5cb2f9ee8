/*
 * Hub signals drive the whole run: a game start activates the object and its late updates, and a
 * lobby transition deactivates it, which stops them. Score changes are compared with the previous
 * score; small gains emit a heart at once, while larger ones join a queue that the late update
 * empties one heart at a time.
 */
using Data;
using Randomization;
using UpdateSys;
using UtilityGame;

namespace FX;

/// <summary>
/// Lets a heart float up from a point of the screen for every like that the player gains. The object is scaled to the
/// height of the view, so the hearts look the same however far out the camera is.
/// </summary>
public sealed class HeartsFX : SceneComponent, ILateUpdatable
{
    [Serialized, RequireInput] private ColorPreset _colorPreset = null!;
    [Serialized] private Vector2 _viewPortPosition = Vector2.One;

    /// <summary>Seconds between two hearts of a burst.</summary>
    [Serialized] private RangedFloat _minMaxBurstDelay = new(0.02f, 0.02f, 0, 1);

    [Serialized, RequireInput] private Camera _camera = null!;
    [Serialized, RequireInput] private ParticleEmitter _singlePs = null!;
    [Serialized, RequireInput] private ParticleEmitter _burstPs = null!;

    private float _prevScore;
    private float _burstDelay;
    private int _toBurst;

    public void ToggleState(bool state) => SceneObject.SetActive(state);

    public void StartTracking()
    {
        // The baseline is zero, so a first reported score of 10 counts as a gain of 10 and queues
        // ten hearts.
        _prevScore = 0;
        ResetToInitialState();
        ToggleState(true);
        this.StartLateUpdate();
    }

    public void ResetToInitialState() => (_burstDelay, _toBurst) = (0, 0);

    public void TryToSpawnHearts(float currentScore)
    {
        var gain = currentScore - _prevScore;
        _prevScore = currentScore;
        // A gain of 0.5 gives one heart at once, and 2.7 queues two, as the cast drops the
        // fraction. A loss emits nothing but lowers the baseline, so regaining those points brings
        // hearts again.
        if (gain >= 2)
            _toBurst += (int)gain;
        else if (gain > 0)
            EmitHeart(_singlePs);
    }

    public void PlaceAtScreenPos()
    {
        Transform.Position2D = _camera.ViewportToWorld(_viewPortPosition);
        Transform.LocalScale = new Vector3(2 * _camera.ViewRadius);
    }

    public void BurstMultiParticles(float dt)
    {
        // The timer keeps falling while the queue is empty, so the next burst starts without a
        // wait. At most one heart leaves per call.
        _burstDelay -= dt;
        if (_burstDelay > 0 || _toBurst <= 0)
            return;

        EmitHeart(_burstPs);
        _burstDelay = _minMaxBurstDelay.Roll();
        _toBurst--;
    }

    public void OnSystemLateUpdate(float deltaTime)
    {
        PlaceAtScreenPos();
        BurstMultiParticles(deltaTime);
    }

    protected override void OnCreated()
    {
        Hub.GameStarted.Subscribe(StartTracking).Until(Lifetime);
        Hub.RequestLobbyTransition.Subscribe(_ => ToggleState(false)).Until(Lifetime);
        Hub.GameOver.Subscribe(_ => ResetToInitialState()).Until(Lifetime);
        Hub.CurrentPlayerScoreChanged.Subscribe(TryToSpawnHearts).Until(Lifetime);
        ToggleState(false);
    }

    protected override void OnDisabled() => this.StopLateUpdate();

    private void EmitHeart(ParticleEmitter emitter) =>
        emitter.Emit(1, new ParticleOverrides(Color: Rng.Pick(_colorPreset.AllElements)));
}
