namespace Tweening;

/// <summary>Animates one property of a scene object. Each kind says which of the three streams it fires.</summary>
public abstract class Tweener : SceneComponent
{
    public Subject<Unit> OnStarted { get; } = new();

    public Subject<Unit> OnTween { get; } = new();

    public Subject<Unit> Complete { get; } = new();

    /// <summary>Whether a tween is under way. Kept by the scaler, the size tweener and the movers only.</summary>
    public bool IsRunning { get; protected set; }

    /// <summary>Halts the tween where it is.</summary>
    public abstract void Stop();
}
