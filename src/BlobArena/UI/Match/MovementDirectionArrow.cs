/*
 * Keeps the direction last reported by the blob, and gives derived arrows the test, distance and
 * placement they share. A derived class calls ShowIfMoving first and goes on to Place only if it
 * returns true. One that overrides OnCreated must call the base, or MoveDir stays zero and the
 * arrow stays hidden.
 */
using Blobs;

namespace UI.Match;

/// <summary>An arrow beside a blob that shows where it is heading, grows with it, and hides while it stands still.</summary>
public abstract class MovementDirectionArrow : SceneComponent
{
    /// <summary>
    /// Compared with a squared length, so the least movement is a length of 0.1.
    /// </summary>
    private const float SqrLeastMovement = 0.01f;

    [Serialized, RootOnly] private Blob _blob = null!;
    [Serialized] private float _offset = 0.5f;
    [Serialized] private float _massRadiusMultiplier = 1.91f;
    [Serialized] private float _scaleToMassMultiplier = 1;
    [Serialized] private Vector3 _initialScale = Vector3.One;
    [Serialized, RequireInput] private Transform _arrowTrm = null!;
    [Serialized, RequireInput] private SpriteVisual _spriteRenderer = null!;

    protected Blob Blob => _blob;

    protected Vector2 MoveDir { get; private set; }

    protected float Distance => DistanceAt(_massRadiusMultiplier);

    public void ToggleSpriteRenderer(bool state) => _spriteRenderer.Enabled = state;

    protected override void OnCreated() =>
        _blob.MovementDirectionChanged.Subscribe(direction => MoveDir = direction).Until(Lifetime);

    /// <summary>
    /// With the default values, a radius of 2 gives 2 * 1.91 + 0.5 = 4.32.
    /// </summary>
    protected float DistanceAt(float radiusMultiplier) => _blob.MassRadius * radiusMultiplier + _offset;

    /// <returns>Whether the arrow is shown.</returns>
    protected bool ShowIfMoving()
    {
        var isMoving = MoveDir.LengthSquared() > SqrLeastMovement;
        ToggleSpriteRenderer(isMoving);
        return isMoving;
    }

    protected void Place(Vector2 position, Vector2 up)
    {
        _arrowTrm.Position = position.XY0();
        _arrowTrm.Up = up;
        // The radius is added to each axis, not multiplied in: radius 2 with the defaults gives
        // scale 3.
        _arrowTrm.LocalScale = _initialScale + new Vector3(_blob.MassRadius * _scaleToMassMultiplier);
    }
}
