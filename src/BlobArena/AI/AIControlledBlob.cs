/*
 * Ties the steering and pursuit logic of AbstractAI to one Blob. The behaviour tree sets a
 * destination and a target, and each update follows the path and runs the pursuit clocks. The
 * blob's commission and decommission events reset that state, so that one object can serve several
 * lives.
 */
using AI.Data;
using AI.Nodes;
using Blobs;
using Data.Contracts;
using UpdateSys;

namespace AI;

/// <summary>The controller of an opponent's blob.</summary>
public sealed class AIControlledBlob : AbstractAI, IUpdatable
{
    public const int InitialListCapacity = 128;

    /// <summary>The cosine beyond which a new direction counts as straight back.</summary>
    private const float ReversalCosine = -0.99f;

    [Serialized, Auto] private Blob _blob = null!;

    private NumberVariable _sharedMass = null!;

    public override float Radius => _blob.MassRadius;

    public override Vector2 Position => _blob.Position;

    public override float Diameter => _blob.MassDiameter;

    public override void RestoreCollision() => _blob.RestoreCollision();

    public override void DisableCollision() => _blob.DisableCollision();

    public override void SetMovementDirection(Vector2 moveDir)
    {
        // A blob that is asked to go straight back has no side to turn to, and would carry on. Give it one.
        var heading = _blob.Heading;
        // The cosine takes in about 8 degrees either side of straight back. With heading (0, 1)
        // and a wish for (0, -1) the dot product is -1, so the blob is sent to (-1, 0), a quarter
        // turn to the side.
        var isReversal = Vector2.Dot(heading, moveDir.NormalisedOrZero()) < ReversalCosine;
        _blob.MovementDirection = isReversal ? new Vector2(-heading.Y, heading.X) : moveDir;
    }

    public override void SetTarget(ITargetable? target)
    {
        base.SetTarget(target);
        target?.AddBlobPursuer(_blob);
    }

    public override void RemoveTarget()
    {
        // Must come before the base call, which clears Target and with it the way to the pursuer
        // list.
        Target?.RemoveBlobPursuer(_blob);
        base.RemoveTarget();
    }

    public void OnSystemUpdate(float deltaTime)
    {
        TraversePath();
        ProcessPursuitTimeouts(deltaTime);
        ProcessPursuitDuration(deltaTime);
    }

    protected override void OnCreated()
    {
        // The base call runs SetupBTVars, which fills _sharedMass, so it has to precede the
        // subscription that writes to it.
        base.OnCreated();
        _blob.MassChanged.Subscribe(mass => _sharedMass.Value = mass).Until(Lifetime);
        _blob.OnCommission.Subscribe(ResetToInitialState).Until(Lifetime);
        _blob.OnDecommission.Subscribe(Cleanup).Until(Lifetime);
    }

    protected override void OnEnabled() => this.StartUpdate();

    protected override void OnDisabled() => this.StopUpdate();

    protected override void SetupBTVars()
    {
        base.SetupBTVars();
        Tree.SetVariable("SelfBlob", new SharedBlob(_blob));
        Tree.SetVariable("SelfTransform", new TransformVariable(Transform));
        Tree.SetVariable("SelfAI", new SharedAIControlledBlob(this));
        Tree.GetVariable<TransformListVariable>("FoodInProximity").Value.EnsureCapacity(InitialListCapacity);
        _sharedMass = Tree.GetVariable<NumberVariable>("SelfMass");
        // The mass so far is copied by hand, because MassChanged is subscribed to only after this.
        _sharedMass.Value = _blob.Mass;
    }
}
