namespace Visuals.Eyes;

/// <summary>Turns a whole eye to face where its owner is going.</summary>
public sealed class EyeTracker : SceneComponent
{
    [Serialized, RootOnly] private IEyeTrackable _trackableBehaviour = null!;

    [field: Serialized, RequireInput] public Transform EyeTransform { get; private set; } = null!;

    /// <summary>Standing still leaves the eye as it was.</summary>
    public static void RotateEyes(Vector2 dir, Transform eye)
    {
        if (dir != Vector2.Zero)
            eye.Up = dir;
    }

    protected override void OnCreated() =>
        _trackableBehaviour.MovementDirectionChanged.Subscribe(dir => RotateEyes(dir, EyeTransform)).Until(Lifetime);
}
