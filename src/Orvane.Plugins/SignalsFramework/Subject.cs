namespace SignalsFramework;

/// <summary>An event that carries two values, delivered as <see cref="Subject{T}"/> delivers one.</summary>
public sealed class Subject<T1, T2> : IStream<Data<T1, T2>>
{
    private readonly Subject<Data<T1, T2>> _sequence = new();

    public IDisposable Subscribe(Action<Data<T1, T2>> listener) => _sequence.Subscribe(listener);

    public IDisposable Subscribe(Action<T1, T2> listener) => _sequence.Subscribe(pair => listener(pair.X1, pair.X2));

    public void Fire(T1 data, T2 data2) => _sequence.OnNext(new Data<T1, T2>(data, data2));
}
