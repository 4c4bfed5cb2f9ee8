namespace Orvane.Engine.Reactive;

/// <summary>A span of time that ends once, and takes the subscriptions and routines tied to it along.</summary>
public sealed class Lifetime : IDisposable
{
    private List<IDisposable>? _owned;

    public bool IsEnded { get; private set; }

    /// <summary>Disposes the item when this ends, or at once if it already has.</summary>
    public void Add(IDisposable item)
    {
        if (IsEnded)
            item.Dispose();
        else
            (_owned ??= []).Add(item);
    }

    public void End()
    {
        if (IsEnded)
            return;

        IsEnded = true;
        _owned?.ForEach(item => item.Dispose());
        _owned = null;
    }

    void IDisposable.Dispose() => End();
}
