namespace Orvane.Engine.Reactive;

/// <summary>Ways to listen to a stream.</summary>
public static class Streams
{
    /// <summary>Subscriptions made since this runtime started and not yet ended, for finding leaks.</summary>
    public static int SubscriptionCount { get; internal set; }

    /// <summary>Listens without caring for the value.</summary>
    public static IDisposable Subscribe<T>(this IStream<T> stream, Action listener) =>
        stream.Subscribe(_ => listener());

    /// <summary>Ends the subscription when the lifetime ends.</summary>
    public static void Until(this IDisposable subscription, Lifetime lifetime) => lifetime.Add(subscription);

    public static IStream<T> Where<T>(this IStream<T> stream, Func<T, bool> accepts) =>
        new Derived<T>(listener => stream.Subscribe(value =>
        {
            if (accepts(value))
                listener(value);
        }));

    /// <summary>Passes each value on after some engine time, unless the subscription has ended by then.</summary>
    public static IStream<T> Delayed<T>(this IStream<T> stream, float seconds) =>
        new Derived<T>(listener =>
        {
            var lifetime = new Lifetime();
            stream.Subscribe(value => Routines.After(seconds, () => listener(value), lifetime)).Until(lifetime);
            return lifetime;
        });

    [OnStartup(StartupPhase.Reset)]
    private static void Reset() => SubscriptionCount = 0;

    private sealed class Derived<T>(Func<Action<T>, IDisposable> subscribe) : IStream<T>
    {
        public IDisposable Subscribe(Action<T> listener) => subscribe(listener);
    }
}
