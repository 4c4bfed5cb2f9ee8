/*
 * Boxes values so that nodes can hold the variable itself and see what others write to it. The
 * untyped base lets a caller that knows only a Type check ValueType and then Assign, while nodes
 * use the typed Value.
 */
namespace Orvane.Engine.BehaviourTrees;

/// <summary>A value that the nodes of a tree, and the object that runs it, can share by name.</summary>
public abstract class TreeVariable
{
    internal abstract Type ValueType { get; }

    internal abstract void Assign(object? value);
}

/// <inheritdoc />
public abstract class TreeVariable<T>(T value) : TreeVariable
{
    public T Value { get; set; } = value;

    internal override Type ValueType => typeof(T);

    /// <summary>
    /// The cast unboxes and does not convert: a boxed int given to a NumberVariable throws, as does
    /// null for a number, count or flag.
    /// </summary>
    internal override void Assign(object? value) => Value = (T)value!;
}

public sealed class NumberVariable(float value) : TreeVariable<float>(value)
{
    public NumberVariable() : this(0) { }
}

public sealed class CountVariable(int value) : TreeVariable<int>(value)
{
    public CountVariable() : this(0) { }
}

public sealed class FlagVariable(bool value) : TreeVariable<bool>(value)
{
    public FlagVariable() : this(false) { }
}

public sealed class TransformVariable(Transform? value) : TreeVariable<Transform?>(value)
{
    public TransformVariable() : this(null) { }
}

/// <summary>
/// The 32 is only an initial capacity; the list grows past it.
/// </summary>
public sealed class TransformListVariable() : TreeVariable<List<Transform>>(new List<Transform>(32));
