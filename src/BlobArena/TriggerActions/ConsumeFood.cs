using EditorExtensions.Attributes;
using Foods;
using Referencing;
using Triggers;

namespace TriggerActions;

/// <summary>Dissolves the food that lies in a hazard's trigger.</summary>
public sealed class ConsumeFood : SceneComponent
{
    [Serialized, RequireInput] private DetectionTrigger2D _trigger = null!;

    protected override void OnCreated() => _trigger.OnStay2D.Subscribe(Consume).Until(Lifetime);

    private static void Consume(Collider collider)
    {
        // Pieces just knocked out of a blob get the chance to fly clear.
        if (collider.TryGetPhysRef(out Food? food) && food.CanBeConsumed)
            food.StartDissolveAnimation();
    }
}
