using Data.Contracts;
using MaskUtil;
using Referencing;
using SignalsFramework;
using UpdateSys;

namespace Blobs;

/// <summary>
/// A blob's mouth. Each fixed step it sweeps a circle back along the way it came, so that nothing is skipped at any
/// speed, and reports every edible that it touches.
/// </summary>
public sealed class FoodConsumption : SceneComponent, IFixedUpdatable
{
    private static readonly List<CastHit> Results = new(128);

    /// <summary>The sweep's radius, for each unit of the detection point's scale.</summary>
    [Serialized] private float _maxDetectionRadius = 0.48f;

    /// <summary>How far back along the sweep a blob still counts, for each unit of that scale.</summary>
    [Serialized] private float _blobDetectionRadius = 0.4f;

    [Serialized, RequireInput] private Transform _detectionPoint = null!;

    private QueryFilter _filter;
    private Vector2 _prevPosition;

    public Subject<IFood> Hit { get; } = new();

    public void SetPrevPos() => _prevPosition = _detectionPoint.Position2D;

    public void SetPrevPos(Vector3 position) => _prevPosition = position.XY();

    public void StartDetection() => this.StartFixedUpdate();

    public void StopDetection() => this.StopFixedUpdate();

    public void OnSystemFixedUpdate(float deltaTime) => DetectHits();

    protected override void OnCreated() => _filter = Masks.BlobPartialAndFoodFilter;

    protected override void OnDisabled() => StopDetection();

    private void DetectHits()
    {
        var centre = _detectionPoint.Position2D;
        var scale = _detectionPoint.WorldScale.X;
        var back = _prevPosition - centre;
        PhysicsWorld.Current.CastCircle(centre, _maxDetectionRadius * scale, back, back.Length(), _filter, Results);
        foreach (var hit in Results)
        {
            if (hit.TryGetPhysRef(out IFood? food) && !(food.IsBlob && hit.Distance > _blobDetectionRadius * scale))
                Hit.Fire(food);
        }

        _prevPosition = centre;
    }

    [OnStartup(StartupPhase.Reset)]
    private static void Reset() => Results.Clear();
}
