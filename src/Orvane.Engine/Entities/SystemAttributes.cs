namespace Orvane.Engine.Entities;

/// <summary>
/// Places a system in a group. A system without it runs in the middle of <see cref="SimulationGroup"/>.
/// </summary>
[AttributeUsage(AttributeTargets.Class)]
public sealed class InGroupAttribute<TGroup>(Turn turn = Turn.Middle) : PlacementAttribute(typeof(TGroup), turn)
    where TGroup : SystemGroup;

/// <summary>Runs a system before another of the same group, whatever their turns.</summary>
[AttributeUsage(AttributeTargets.Class, AllowMultiple = true)]
public sealed class RunsBeforeAttribute<TOther>() : NeighbourAttribute(typeof(TOther), runsBefore: true)
    where TOther : EntitySystem;

/// <summary>Runs a system after another of the same group, whatever their turns.</summary>
[AttributeUsage(AttributeTargets.Class, AllowMultiple = true)]
public sealed class RunsAfterAttribute<TOther>() : NeighbourAttribute(typeof(TOther), runsBefore: false)
    where TOther : EntitySystem;

/// <summary>What <see cref="InGroupAttribute{TGroup}"/> says, readable without knowing its type argument.</summary>
[AttributeUsage(AttributeTargets.Class)]
public abstract class PlacementAttribute(Type group, Turn turn) : Attribute
{
    public Type Group => group;

    public Turn Turn => turn;
}

/// <summary>What the before and after attributes say, readable without knowing their type arguments.</summary>
[AttributeUsage(AttributeTargets.Class, AllowMultiple = true)]
public abstract class NeighbourAttribute(Type other, bool runsBefore) : Attribute
{
    public Type Other => other;

    public bool RunsBefore => runsBefore;
}
