namespace Orvane.Engine.Physics;

/// <summary>
/// A shape that queries find on its object's layer while it is enabled. It moves, turns and scales with its transform.
/// </summary>
public sealed class Collider : SceneComponent, ITransformWatcher
{
    internal const int Nowhere = -1;

    [Serialized] private ColliderShape _shape;

    /// <summary>Of a circle; the larger of the two scales applies to it.</summary>
    [Serialized] private float _radius = 0.5f;

    /// <summary>Of a box; or the length and thickness of a wall, whose round ends add to the length.</summary>
    [Serialized] private Vector2 _size = Vector2.One;

    [Serialized] private Vector2 _offset;

    private Shape _worldShape;
    private LayerIndex? _index;

    /// <summary>A circle's radius in the world.</summary>
    public float WorldRadius
    {
        get
        {
            Measure();
            return _worldShape.Radius;
        }
    }

    /// <summary>The shape in the world, as last measured.</summary>
    internal ref readonly Shape Shape => ref _worldShape;

    internal float Depth { get; private set; }

    // The collider's place in its layer's index.
    internal int StaleSlot { get; set; } = Nowhere;
    internal int ListSlot { get; set; } = Nowhere;
    internal int Cell { get; set; } = Nowhere;
    internal Collider? NextInCell { get; set; }
    internal Collider? PreviousInCell { get; set; }

    /// <summary>
    /// The point of the collider nearest to a given one, which is that point itself if it lies inside.
    /// </summary>
    public Vector2 ClosestPoint(Vector2 point)
    {
        Measure();
        return _worldShape.ClosestPoint(point);
    }

    /// <summary>The nearest component of a kind on this object or above it, as the object stands now.</summary>
    public T? FindOwner<T>()
        where T : class => SceneObject.FindAbove<T>();

    void ITransformWatcher.OnTransformChanged() => _index?.Invalidate(this);

    internal void Measure()
    {
        var matrix = Transform.Matrix;
        var centre = Vector2.Transform(_offset, matrix);
        var scale = new Vector2(matrix.X.Length(), matrix.Y.Length());
        Depth = Transform.Position.Z;
        if (_shape == ColliderShape.Circle)
        {
            _worldShape = Shape.Circle(centre, _radius * MathF.Max(scale.X, scale.Y));
            return;
        }

        var axis = scale.X > 0 ? matrix.X / scale.X : Vector2.UnitX;
        var half = _size * scale / 2;
        _worldShape = _shape == ColliderShape.Box
            ? new Shape(centre, axis, half, 0)
            : new Shape(centre, axis, half with { Y = 0 }, half.Y);
    }

    protected override void OnCreated() => Transform.Watch(this);

    protected override void OnEnabled()
    {
        _index = PhysicsWorld.Current.IndexOf(SceneObject.Layer);
        _index.Invalidate(this);
    }

    protected override void OnLayerChanged()
    {
        OnDisabled();
        OnEnabled();
    }

    protected override void OnDisabled()
    {
        _index?.Remove(this);
        _index = null;
    }
}
