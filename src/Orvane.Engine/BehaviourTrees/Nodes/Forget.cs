/*
 * Clears the list in place rather than assigning a new one, so whatever else holds that list sees
 * it empty too.
 */
namespace Orvane.Engine.BehaviourTrees;

/// <summary>Empties a list, and succeeds.</summary>
public sealed class Forget : BehaviourNode
{
    [Serialized(IsShorthand = true)] private TransformListVariable _list = new();

    protected override Outcome OnTick()
    {
        _list.Value.Clear();
        return Outcome.Success;
    }
}
