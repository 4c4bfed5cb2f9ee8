namespace Orvane.Engine.BehaviourTrees;

/// <summary>
/// One object's own nodes and variables, made from a plan. It runs only when it is ticked, starts over once its root is
/// decided, and is aborted when it is switched off.
/// </summary>
public sealed class BehaviourTree : SceneComponent
{
    [Serialized(IsShorthand = true)] private BehaviourPlan _plan = null!;

    private BehaviourNode? _root;

    private Dictionary<string, TreeVariable> Variables => field ??= _plan.CreateVariables();

    public T GetVariable<T>(string name)
        where T : TreeVariable => Variables.GetValueOrDefault(name) as T
        ?? throw new InvalidOperationException($"{_plan} has no {typeof(T).Name} '{name}'.");

    /// <summary>Creates or replaces a variable. Nodes are bound as the tree is built, so this must come first.</summary>
    public void SetVariable(string name, TreeVariable variable)
    {
        if (_root is not null)
            throw new InvalidOperationException($"The tree of {Name} is already built.");

        Variables[name] = variable;
    }

    /// <summary>Creates the nodes now, rather than at the first tick.</summary>
    public void Build() => _root ??= _plan.CreateNodes(SceneObject, Variables);

    public Outcome Tick()
    {
        if (!IsLive)
            return Outcome.Failure;

        Build();
        return _root!.Tick();
    }

    protected override void OnDisabled() => _root?.Stop();
}
