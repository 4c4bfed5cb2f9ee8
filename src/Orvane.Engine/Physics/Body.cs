namespace Orvane.Engine.Physics;

/// <summary>
/// Carries its object along at a velocity and slides it along walls; bodies pass through each other. Outside the fixed
/// steps the object stands between its last two positions. Setting its position by hand is a jump.
/// </summary>
public sealed class Body : SceneComponent
{
    /// <summary>The circle, centred on this object, that is kept out of the walls.</summary>
    [Serialized] private Collider _collider = null!;

    [Serialized] private LayerSet _blockedBy;

    private Vector2 _previous;
    private Vector2 _current;

    /// <summary>Where the body last put its object; any other position was set by someone else.</summary>
    private Vector2 _placed;

    /// <summary>Units per second. Walls do not change it, and it is forgotten when the body is disabled.</summary>
    public Vector2 Velocity { get; set; }

    /// <summary>Puts the object where the body really is. Unless a step follows, it then stays there.</summary>
    internal void Settle()
    {
        NoticeJump();
        _previous = _current;
        Place(_current);
    }

    internal void Step(float seconds, PhysicsWorld world)
    {
        NoticeJump();
        var travel = float.IsFinite(Velocity.LengthSquared()) ? Velocity * seconds : Vector2.Zero;
        var radius = _collider.WorldRadius;

        // The second radius allows for being pushed out of one wall towards another.
        var walls = world.ShapesNear(_current, 2 * radius + travel.Length(), _blockedBy);
        _current = walls.IsEmpty ? _current + travel : WallSlide.Move(_current, radius, travel, walls);
        Place(_current);
    }

    internal void ShowBetweenSteps(float blend)
    {
        NoticeJump();
        Place(_previous + (_current - _previous) * blend);
    }

    protected override void OnEnabled()
    {
        _previous = _current = _placed = Transform.Position2D;
        PhysicsWorld.Current.Add(this);
    }

    protected override void OnDisabled()
    {
        Velocity = Vector2.Zero;
        PhysicsWorld.Current.Remove(this);
    }

    private void NoticeJump()
    {
        if (Transform.Position2D != _placed)
            _previous = _current = _placed = Transform.Position2D;
    }

    private void Place(Vector2 position)
    {
        Transform.Position2D = position;

        // A parent's matrix rounds the position on its way there and back.
        _placed = Transform.Parent is null ? position : Transform.Position2D;
    }
}
