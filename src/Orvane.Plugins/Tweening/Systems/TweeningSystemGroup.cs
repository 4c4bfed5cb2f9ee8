namespace Tweening.Systems;

/// <summary>The systems that play entity tweens.</summary>
public sealed class TweeningSystemGroup : SystemGroup;
