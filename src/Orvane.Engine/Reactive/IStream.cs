namespace Orvane.Engine.Reactive;

/// <summary>Values that arrive over time. A stream never ends and never fails.</summary>
public interface IStream<out T>
{
    /// <summary>Calls the listener with every later value, until the result is disposed.</summary>
    IDisposable Subscribe(Action<T> listener);
}
