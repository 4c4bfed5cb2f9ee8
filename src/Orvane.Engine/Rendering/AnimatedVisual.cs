namespace Orvane.Engine.Rendering;

/// <summary>
/// A visual that changes by itself and may leave things behind in the world. It advances every frame, whether it is
/// drawn or not.
/// </summary>
public abstract class AnimatedVisual : Visual
{
    private protected AnimatedVisual() { }

    internal bool IsListed { get; set; }

    private protected override bool StaysWithGroup => false;

    internal abstract void Advance(float seconds);

    protected override void OnEnabled()
    {
        base.OnEnabled();
        RenderSystem.Current.Enlist(this);
    }
}
