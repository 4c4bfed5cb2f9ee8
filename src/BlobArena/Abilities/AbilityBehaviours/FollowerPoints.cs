/*
 * Turns the roots each update, which carries their child points around the blob, and deals those
 * points out to pooled followers. GenerateNewFollower attaches a follower, which draws its point
 * from NextPoint, and then lists it here. ApplyFollowerProperties passes speed, size and mass on
 * to the listed followers, which move by themselves. A follower calls Release when it stops
 * following, and the blob being consumed dismisses the whole list.
 */
using Blobs;
using Pooling;
using UpdateSys;

namespace Abilities.AbilityBehaviours;

/// <summary>The turning ring of points around a blob, and the followers that chase them.</summary>
public sealed class FollowerPoints : SceneComponent, IUpdatable, IDerivesValues
{
    /// <summary>Leaves room for the sprites of one follower.</summary>
    private const int SpriteOrderStep = 10;

    private const int SpriteOrderLimit = 32000;

    /// <summary>
    /// Shared by all rings, so that followers of different blobs get different orders too. After
    /// 31990 it wraps to 0, and orders start to repeat.
    /// </summary>
    private static int _lastSpriteOrder;

    /// <summary>They turn in pairs: the first two against the ring's speed, the next two with it, and so on.</summary>
    [Serialized] private List<Transform> _roots = [];

    /// <summary>The children of the roots.</summary>
    [Serialized, Auto] private List<Transform> _followerPoints = [];

    /// <summary>
    /// The unscaled size that ApplyFollowerProperties multiplies. Working from the current scale
    /// instead would compound with each call.
    /// </summary>
    [Serialized, Auto] private Vector3 _initialScale;
    [Serialized, RequireInput] private Blob _blob = null!;

    private readonly List<Transform> _freePoints = new(16);
    private readonly List<Follower> _attachedFollowers = new(32);

    /// <summary>Degrees a second.</summary>
    public float RotationSpeed { get; set; }

    public IReadOnlyList<Follower> AttachedFollowers => _attachedFollowers;

    /// <summary>A random point; none comes twice until all have been handed out.</summary>
    public Transform NextPoint
    {
        // Each read uses up a point, and Release does not give it back. With 8 points, the ninth
        // read refills the list, so that follower may share a point with an earlier one.
        get
        {
            if (_freePoints.Count == 0)
                _freePoints.AddRange(_followerPoints);

            var point = Rng.Pick(_freePoints);
            _freePoints.Remove(point);
            return point;
        }
    }

    public void EnableRotation()
    {
        RandomizeRootRotation();
        SceneObject.SetActive(true);
        this.StartUpdate();
    }

    public void StopRotation()
    {
        SceneObject.SetActive(false);
        this.StopUpdate();
    }

    public void GenerateNewFollower(Blob blob, Template followerPrefab)
    {
        var follower = followerPrefab.Pool<Follower>();
        // The follower still has no speed, size or mass after this; it gets them from the next
        // ApplyFollowerProperties call once it is listed.
        follower.AttachTo(blob.Position.XY0(), blob, this);

        _lastSpriteOrder = (_lastSpriteOrder + SpriteOrderStep) % SpriteOrderLimit;
        follower.SetSpriteOrder(_lastSpriteOrder);
        _attachedFollowers.Add(follower);
    }

    public void Release(Follower follower) => _attachedFollowers.Remove(follower);

    public void ApplyFollowerProperties(float moveSpeed, float diameter, float mass, float scaleMultiplier)
    {
        Transform.LocalScale = _initialScale * scaleMultiplier;
        foreach (var follower in _attachedFollowers)
        {
            follower.MovementSpeed = moveSpeed;
            follower.SetDiameter(diameter);
            follower.SetMass(mass);
        }
    }

    public void CleanupFollowers() => DismissAll(static follower => follower.Decommission());

    /// <summary>
    /// Each follower leaves the list at once and shrinks away by itself, so ApplyFollowerProperties
    /// can no longer reset its scale halfway.
    /// </summary>
    public void DestroyFollowersViaAnim() => DismissAll(static follower => follower.DestroyViaAnim());

    public void OnSystemUpdate(float deltaTime) => DoRotation(deltaTime);

    void IDerivesValues.DeriveValues()
    {
        _initialScale = Transform.LocalScale;
        _followerPoints = [.. _roots.SelectMany(root => root.Children)];
    }

    protected override void OnCreated() => _blob.Consumed.Subscribe(DestroyFollowersViaAnim).Until(Lifetime);

    protected override void OnDisabled() => this.StopUpdate();

    private void RandomizeRootRotation()
    {
        foreach (var root in _roots)
            root.Rotate(Vector3.UnitZ * Rng.Range(-360f, 360f));
    }

    private void DoRotation(float deltaTime)
    {
        var turn = Vector3.UnitZ * (RotationSpeed * deltaTime);
        for (var i = 0; i < _roots.Count; i++)
        {
            // The sign flips at every even index and holds for the odd one after it. For a turn of
            // 9 degrees, roots 0 and 1 get -9, roots 2 and 3 get 9, and roots 4 and 5 get -9.
            if (i % 2 == 0)
                turn = -turn;

            _roots[i].Rotate(turn);
        }
    }

    private void DismissAll(Action<Follower> dismiss)
    {
        // From the end, because each one releases itself.
        for (var i = _attachedFollowers.Count - 1; i >= 0; i--)
            dismiss(_attachedFollowers[i]);
    }

    [OnStartup(StartupPhase.Reset)]
    private static void Reset() => _lastSpriteOrder = 0;
}
