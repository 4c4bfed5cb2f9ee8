namespace AI.Nodes.Conditionals.Filters;

/// <summary>Thins out a list of targets in place, and fails if none is left.</summary>
public abstract class TargetFilter : OpponentNode
{
    [Serialized(IsShorthand = true)] public TransformListVariable Targets = new();

    protected abstract bool Rejects(SceneObject target);

    protected override Outcome OnTick()
    {
        var targets = Targets.Value;
        for (var i = targets.Count - 1; i >= 0; i--)
        {
            if (Rejects(targets[i].SceneObject))
                targets.RemoveAt(i);
        }

        return SuccessIf(targets.Count > 0);
    }
}
