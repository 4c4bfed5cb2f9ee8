namespace Data.Animations;

/// <summary>One state of a blob's sprite animation.</summary>
public sealed class AnimStateData : DataAsset
{
    [Serialized] private int _priority;
    [Serialized] private float _animationSpeed = 1;
    [Serialized] private float _minimumDurationInState = 1;
    [Serialized] private bool _loop;
    [Serialized] private bool _animatedEyes;
    [Serialized] private List<Sprite> _animSprites = [];

    /// <summary>A state of lower priority cannot interrupt this one.</summary>
    public int Priority => _priority;

    public float AnimationSpeed => _animationSpeed;

    /// <summary>In seconds.</summary>
    public float MinimumDurationInState => _minimumDurationInState;

    public bool Loop => _loop;

    public bool AnimatedEyes => _animatedEyes;

    public IReadOnlyList<Sprite> AnimSprites => _animSprites;
}
