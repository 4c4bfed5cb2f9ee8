using Foods;
using MaskUtil;
using Referencing;
using UpdateSys;

namespace Blobs;

/// <summary>Draws the food near a blob in, so that a near miss is still a meal.</summary>
public sealed class FoodMagnet : SceneComponent, IFixedUpdatable
{
    /// <summary>How far ahead of a moving blob the food aims.</summary>
    private const float Lead = 0.2f;

    private static readonly List<Collider> Buffer = new(50);

    /// <summary>The reach beyond the blob's rim.</summary>
    [Serialized] private float _range = 2.2f;

    /// <summary>The speed of pulled food.</summary>
    [Serialized] private float _power = 15;

    [Serialized] private float _pullDuration = 0.15f;
    [Serialized, RequireInput] private Transform _pullTowards = null!;
    [Serialized, RootOnly] private Blob _blob = null!;

    private QueryFilter _filter;

    public void OnSystemFixedUpdate(float deltaTime) => PullTowards();

    protected override void OnFirstFrame() => _filter = Masks.FoodFilter;

    protected override void OnEnabled() => this.StartFixedUpdate();

    protected override void OnDisabled() => this.StopFixedUpdate();

    private void PullTowards()
    {
        var centre = _pullTowards.Position2D;
        var aim = centre + _blob.MovementDirection * Lead;
        PhysicsWorld.Current.FindInCircle(centre, _range + _blob.MassRadius, _filter, Buffer);
        foreach (var collider in Buffer)
        {
            if (!collider.TryGetPhysRef(out Food? food) || !food.CanBeConsumed || food.HasLerpTarget)
                continue;

            food.ExtraVelocity = 1;
            food.MoveInDirection((aim - food.Position).NormalisedOrZero(), _pullDuration, _power);
            food.DetectCollision = false;
        }
    }

    [OnStartup(StartupPhase.Reset)]
    private static void Reset() => Buffer.Clear();
}
