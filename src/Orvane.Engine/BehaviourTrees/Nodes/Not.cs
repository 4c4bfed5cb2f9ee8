namespace Orvane.Engine.BehaviourTrees;

/// <summary>Succeeds when its child fails, and fails when that succeeds.</summary>
public sealed class Not : Decorator
{
    protected override Outcome Convert(bool succeeded) => SuccessIf(!succeeded);
}
