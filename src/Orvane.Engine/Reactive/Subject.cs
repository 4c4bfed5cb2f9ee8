namespace Orvane.Engine.Reactive;

/// <summary>
/// An event. A value goes at once to those who were listening when it was published, in the order in which they
/// subscribed. A listener's exception reaches the publisher, and the listener stays subscribed.
/// </summary>
public sealed class Subject<T> : IStream<T>
{
    // Replaced, never changed, so that a delivery under way keeps the listeners it began with.
    private Subscription[] _subscriptions = [];

    public void OnNext(T value)
    {
        foreach (var subscription in _subscriptions)
            subscription.Listener(value);
    }

    public IDisposable Subscribe(Action<T> listener)
    {
        var subscription = new Subscription(this, listener);
        _subscriptions = [.. _subscriptions, subscription];
        Streams.SubscriptionCount++;
        return subscription;
    }

    private sealed class Subscription(Subject<T> subject, Action<T> listener) : IDisposable
    {
        public Action<T> Listener => listener;

        public void Dispose()
        {
            var all = subject._subscriptions;
            var index = Array.IndexOf(all, this);
            if (index < 0)
                return;

            subject._subscriptions = [.. all.AsSpan(0, index), .. all.AsSpan(index + 1)];
            Streams.SubscriptionCount--;
        }
    }
}
