namespace SignalsFramework;

/// <summary>Lets events of no value or one be fired like those of two.</summary>
public static class SignalExt
{
    public static void Fire(this Subject<Unit> stream) => stream.OnNext(Unit.Value);

    public static void Fire<T>(this Subject<T> stream, T data) => stream.OnNext(data);
}
