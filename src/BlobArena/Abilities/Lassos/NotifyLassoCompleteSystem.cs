/*
 * Calls OnComplete on each Lasso whose entity has ScaleComplete but no ScaleA; one that still
 * carries ScaleA is passed over.
 */
using EntitiesExt.SystemGroups;
using Tweening.Data;

namespace Abilities.Lassos;

/// <summary>Ends the lassos that have shrunk away.</summary>
[InGroup<AfterSimulationGroup>]
public sealed class NotifyLassoCompleteSystem : EntitySystem
{
    protected override void OnUpdate()
    {
        foreach (var entity in World.Query<Lasso, ScaleComplete>().Without<ScaleA>())
            World.GetObject<Lasso>(entity).OnComplete();
    }
}
