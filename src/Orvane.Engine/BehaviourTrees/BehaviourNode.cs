namespace Orvane.Engine.BehaviourTrees;

/// <summary>
/// A node of one object's behaviour tree. A run lasts from its start hook until a tick decides it or it is aborted.
/// The tree's file fills its public and serialized fields.
/// </summary>
public abstract class BehaviourNode
{
    public bool IsRunning { get; private set; }

    /// <summary>The object that runs the tree.</summary>
    protected SceneObject Owner { get; private set; } = null!;

    public Outcome Tick()
    {
        if (!IsRunning)
        {
            IsRunning = true;
            OnStart();
        }

        var outcome = OnTick();
        if (outcome != Outcome.Running)
            Stop();

        return outcome;
    }

    /// <summary>Ends the run, if there is one.</summary>
    public void Stop()
    {
        if (!IsRunning)
            return;

        IsRunning = false;
        OnEnd();
    }

    internal void Attach(SceneObject owner)
    {
        Owner = owner;
        OnCreated();
    }

    protected static Outcome SuccessIf(bool succeeded) => succeeded ? Outcome.Success : Outcome.Failure;

    /// <summary>Once, when the tree is built for its object and the fields are filled.</summary>
    protected virtual void OnCreated() { }

    protected virtual void OnStart() { }

    protected abstract Outcome OnTick();

    /// <summary>Whenever a run ends, decided or aborted.</summary>
    protected virtual void OnEnd() { }
}
