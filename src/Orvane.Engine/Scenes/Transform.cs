namespace Orvane.Engine.Scenes;

/// <summary>
/// Where a scene object stands, relative to its parent and in the world. World values are worked out when they are
/// asked for, and setting a value that is already there costs nothing.
/// </summary>
public sealed class Transform
{
    private readonly List<Transform> _children = [];
    private List<ITransformWatcher>? _watchers;

    private Vector3 _localPosition;
    private Quaternion _localRotation = Quaternion.Identity;
    private Vector3 _localScale = Vector3.One;

    // The descendants of a stale transform are stale too.
    private bool _isStale = true;
    private Matrix3x2 _matrix;
    private float _worldZ;

    internal Transform(SceneObject owner) => SceneObject = owner;

    public SceneObject SceneObject { get; }

    public Transform? Parent { get; private set; }

    /// <summary>Walk it by index: <c>foreach</c> over the interface allocates.</summary>
    public IReadOnlyList<Transform> Children => _children;

    public Transform Root => Parent?.Root ?? this;

    public Vector3 LocalPosition { get => _localPosition; set => Change(ref _localPosition, value); }

    public Quaternion LocalRotation { get => _localRotation; set => Change(ref _localRotation, value); }

    public Vector3 LocalScale { get => _localScale; set => Change(ref _localScale, value); }

    /// <summary>Takes local points to the world's plane.</summary>
    public ref readonly Matrix3x2 Matrix
    {
        get
        {
            if (_isStale)
                Refresh();

            return ref _matrix;
        }
    }

    public Vector3 Position
    {
        get => new(Matrix.Translation, _worldZ);
        set => LocalPosition = Parent is null ? value : new(Parent.ToLocal(value.XY()), value.Z - Parent._worldZ);
    }

    /// <summary>The world position within the plane. Setting it leaves z as it is.</summary>
    public Vector2 Position2D
    {
        get => Matrix.Translation;
        set => LocalPosition = new Vector3(Parent?.ToLocal(value) ?? value, _localPosition.Z);
    }

    public Quaternion Rotation
    {
        get => Parent is null ? _localRotation : Parent.Rotation * _localRotation;
        set => LocalRotation = Parent is null ? value : Quaternion.Conjugate(Parent.Rotation) * value;
    }

    /// <summary>The product of the local scales down from the root.</summary>
    public Vector3 WorldScale => Parent is null ? _localScale : Parent.WorldScale * _localScale;

    /// <summary>Where the local y axis points in the world.</summary>
    public Vector2 Up
    {
        get => Vector2.Transform(Vector2.UnitY, Rotation);
        set => Rotation = Plane2D.Facing(value);
    }

    public Vector2 ToWorld(Vector2 localPoint) => Vector2.Transform(localPoint, Matrix);

    /// <summary>The local point at a place in the world; the origin while this is scaled to nothing.</summary>
    public Vector2 ToLocal(Vector2 worldPoint) =>
        Matrix3x2.Invert(Matrix, out var inverse) ? Vector2.Transform(worldPoint, inverse) : Vector2.Zero;

    /// <summary>Turns about its own axes.</summary>
    public void Rotate(Vector3 degrees) => LocalRotation = Quaternion.Normalize(_localRotation * Plane2D.Turn(degrees));

    /// <summary>Becomes the last child of the parent, keeping either its place in the world or its local values.</summary>
    public void SetParent(Transform? parent, bool keepWorldPose = true)
    {
        if (parent == Parent)
            return;

        if (parent is not null && parent.IsWithin(this))
            throw new ArgumentException($"{SceneObject.Name} cannot become its own descendant.", nameof(parent));

        var (position, rotation, scale) = (Position, Rotation, WorldScale);
        Link(parent);
        if (keepWorldPose)
        {
            (Position, Rotation) = (position, rotation);
            var outer = parent?.WorldScale ?? Vector3.One;
            LocalScale = Vector3.ConditionalSelect(Vector3.IsZero(outer), _localScale, scale / outer);
        }

        SceneObject.NotifyAncestryChanged();
        SceneObject.RefreshActivity();
    }

    /// <summary>Whether this is the other transform or one of its descendants.</summary>
    public bool IsWithin(Transform other) => this == other || (Parent?.IsWithin(other) ?? false);

    /// <summary>Starts reporting changes. The watcher should count the transform as changed to begin with.</summary>
    public void Watch(ITransformWatcher watcher) => (_watchers ??= []).Add(watcher);

    public void Unwatch(ITransformWatcher watcher) => _watchers?.Remove(watcher);

    public override string ToString() => SceneObject.Name;

    internal void Link(Transform? parent)
    {
        Parent?._children.Remove(this);
        Parent = parent;
        parent?._children.Add(this);
        MarkStale();
    }

    private void Change<T>(ref T field, T value)
        where T : struct, IEquatable<T>
    {
        if (field.Equals(value))
            return;

        field = value;
        MarkStale();
    }

    private void MarkStale()
    {
        if (_isStale)
            return;

        _isStale = true;
        if (_watchers is not null)
        {
            foreach (var watcher in _watchers)
                watcher.OnTransformChanged();
        }

        foreach (var child in _children)
            child.MarkStale();
    }

    private void Refresh()
    {
        // The rotated x and y axes as seen from the front, so that half a turn about y is a mirror image.
        var q = _localRotation;
        var xAxis = new Vector2(1 - 2 * (q.Y * q.Y + q.Z * q.Z), 2 * (q.X * q.Y + q.Z * q.W)) * _localScale.X;
        var yAxis = new Vector2(2 * (q.X * q.Y - q.Z * q.W), 1 - 2 * (q.X * q.X + q.Z * q.Z)) * _localScale.Y;
        _matrix = new Matrix3x2(xAxis.X, xAxis.Y, yAxis.X, yAxis.Y, _localPosition.X, _localPosition.Y);
        _worldZ = _localPosition.Z;
        if (Parent is not null)
        {
            _matrix *= Parent.Matrix;
            _worldZ += Parent._worldZ;
        }

        _isStale = false;
    }
}
