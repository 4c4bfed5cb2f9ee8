namespace Animations;

/// <summary>How far one renderer has got through an animation state.</summary>
public struct SpriteAnimatorState
{
    public bool HasStateData;
    public IReadOnlyList<Sprite> Sprites;
    public int SpriteIndex;
    public float AnimationSpeed;
    public float MinimumDurationInState;
    public float CurrentDurationInState;
    public bool IsLooping;

    /// <summary>The state has been held for its minimum time, whichever frame it is on.</summary>
    public bool PlaybackComplete;

    public Vector2 SpriteSize;
    public bool AnimatedEyes;
}
