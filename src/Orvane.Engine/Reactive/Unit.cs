namespace Orvane.Engine.Reactive;

/// <summary>The value of an event that carries nothing.</summary>
public readonly record struct Unit
{
    public static Unit Value => default;
}
