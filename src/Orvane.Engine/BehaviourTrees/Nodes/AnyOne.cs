namespace Orvane.Engine.BehaviourTrees;

/// <summary>Runs one of its children, drawn at random.</summary>
public sealed class AnyOne : Composite
{
    private BehaviourNode _drawn = null!;

    protected override void OnStart() => _drawn = Rng.Pick(Children);

    protected override Outcome OnTick() => _drawn.Tick();
}
