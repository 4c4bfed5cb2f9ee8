namespace SignalsFramework;

/// <summary>The two values of one event.</summary>
public readonly record struct Data<T1, T2>(T1 X1, T2 X2);
