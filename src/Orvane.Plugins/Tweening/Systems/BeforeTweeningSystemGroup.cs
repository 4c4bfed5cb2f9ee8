namespace Tweening.Systems;

/// <summary>The systems that start entity tweens.</summary>
[RunsBefore<TweeningSystemGroup>]
public sealed class BeforeTweeningSystemGroup : SystemGroup;
