using SystemGroups;
using Tweening.Data.Generic;

namespace MetaSystems.Removal;

/// <summary>Removes T, once, from the entities that ask for it when their condition's tag has appeared.</summary>
[InGroup<ConditionRemovalGroup>]
public abstract class RemoveOnCompletionSystem<T, TCondition> : EntitySystem
    where T : struct, IComponent
    where TCondition : struct, IComponent
{
    protected sealed override void OnUpdate()
    {
        foreach (var entity in World.Query<RemoveOnCompletion<T>, CompleteCondition<TCondition>, TCondition>())
        {
            World.Remove<T>(entity);
            World.Remove<RemoveOnCompletion<T>>(entity);
        }
    }
}
