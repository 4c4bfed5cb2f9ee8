namespace Orvane.Engine.UI;

/// <summary>
/// A rectangle on the canvas, held to its parent's by anchors. It keeps its transform on its pivot; moving the
/// transform moves the anchored position too. An object without one shares the rectangle of its parent.
/// </summary>
public sealed class UiRect : SceneComponent
{
    [Serialized(IsShorthand = true)] private Anchor _anchor;

    /// <summary>Fractions of the parent that replace those of the preset.</summary>
    [Serialized] private Vector2? _anchorMin;
    [Serialized] private Vector2? _anchorMax;

    /// <summary>Unless given, the side that the preset holds on to.</summary>
    [Serialized] private Vector2? _pivot;

    [Serialized] private Vector2 _position;
    [Serialized] private Vector2 _size;

    /// <summary>Left, top, right and bottom, taken off what the anchors span.</summary>
    [Serialized] private Vector4 _margin;

    private bool _presetExpanded;
    private Vector2 _min, _max, _pivotPoint;

    /// <summary>The local position last given to the transform. Any other was put there by someone else.</summary>
    private Vector2 _placedAt;

    private Rect _slot;
    private Transform? _slotGiver;

    public Vector2 AnchorMin { get => Settled()._min; set => Change(ref _min, value); }

    public Vector2 AnchorMax { get => Settled()._max; set => Change(ref _max, value); }

    /// <summary>Where the pivot is, from the corresponding point between the anchors.</summary>
    public Vector2 AnchoredPosition { get => Settled()._position; set => Change(ref _position, value); }

    /// <summary>How much larger the rectangle is than what its anchors span.</summary>
    public Vector2 SizeDelta { get => Settled()._size; set => Change(ref _size, value); }

    public Vector2 Size { get => Bounds.Size; set => SizeDelta += value - Size; }

    /// <summary>The lower left corner, from the lower left anchor.</summary>
    public Vector2 OffsetMin
    {
        get => AnchoredPosition - _size * _pivotPoint;
        set => SetOffsets(value, OffsetMax);
    }

    /// <summary>The upper right corner, from the upper right anchor.</summary>
    public Vector2 OffsetMax
    {
        get => OffsetMin + _size;
        set => SetOffsets(OffsetMin, value);
    }

    /// <summary>The rectangle in its own space, where the pivot is the origin.</summary>
    public Rect Bounds => Settled().LastBounds;

    /// <summary>The <see cref="Bounds"/> as of the last layout, for the pass that has just made it.</summary>
    internal Rect LastBounds { get; private set; }

    /// <summary>The size that was asked for, without settling anything.</summary>
    internal Vector2 WantedSize => _size;

    public Vector2 ScreenToLocal(Vector2 screenPoint) => Settled().Transform.ToLocal(screenPoint);

    public bool ContainsScreenPoint(Vector2 screenPoint) => Covers(Transform, Bounds, screenPoint);

    /// <summary>
    /// The bounds that hold for an object: its own rectangle's, or those of the nearest one above it.
    /// </summary>
    public static Rect BoundsOf(Transform? transform)
    {
        for (; transform is not null; transform = transform.Parent)
        {
            if (transform.SceneObject.Find<UiRect>() is { } rect)
                return rect.Bounds;
            if (transform.SceneObject.Find<UiCanvas>() is { IsRoot: true } canvas)
                return canvas.CoverWindow();
        }

        return default;
    }

    /// <summary>The upright screen rectangle around the bounds that hold for an object.</summary>
    public static Rect ScreenBoundsOf(Transform transform) => BoundsOf(transform).Transformed(transform.Matrix);

    protected override void OnCreated() => Settled();

    /// <summary>Whether local bounds lie under a screen point. What is scaled to nothing covers nothing.</summary>
    internal static bool Covers(Transform transform, in Rect bounds, Vector2 screenPoint) =>
        Matrix3x2.Invert(transform.Matrix, out var toLocal)
        && bounds.Contains(Vector2.Transform(screenPoint, toLocal));

    internal void Settle(in Rect parent)
    {
        if (!_presetExpanded)
            ExpandPreset();

        Vector2 size, origin;
        if (_slotGiver is not null && _slotGiver == Transform.Parent)
        {
            size = _slot.Size;
            origin = _slot.Min + size * _pivotPoint;
        }
        else
        {
            var spanned = (_max - _min) * parent.Size;
            size = spanned + _size;
            origin = parent.Min + _min * parent.Size + spanned * _pivotPoint;
            if (Transform.LocalPosition.XY() != _placedAt && _slotGiver is null)
                _position = Transform.LocalPosition.XY() - origin;
        }

        _placedAt = origin + _position;
        Transform.LocalPosition = _placedAt.XY0();
        LastBounds = new Rect(-size * _pivotPoint, size - size * _pivotPoint);
    }

    internal void AssignSlot(Rect slot) => (_slot, _slotGiver) = (slot, Transform.Parent);

    /// <summary>Takes a size on the axes on which the anchors span nothing.</summary>
    internal void FitTo(Vector2 size, in Rect parent)
    {
        _size = new Vector2(_min.X == _max.X ? size.X : _size.X, _min.Y == _max.Y ? size.Y : _size.Y);
        Settle(parent);
    }

    private UiRect Settled()
    {
        Settle(BoundsOf(Transform.Parent));
        return this;
    }

    private void Change(ref Vector2 field, Vector2 value)
    {
        var parent = BoundsOf(Transform.Parent);
        Settle(parent);
        field = value;
        Settle(parent);
    }

    private void SetOffsets(Vector2 min, Vector2 max)
    {
        SizeDelta = max - min;
        AnchoredPosition = min + _size * _pivotPoint;
    }

    private void ExpandPreset()
    {
        _presetExpanded = true;
        var (min, max) = _anchor.Span();
        (_min, _max, _pivotPoint) = (_anchorMin ?? min, _anchorMax ?? max, _pivot ?? _anchor.Point());

        Vector2 lower = new(_margin.X, _margin.W), upper = new(_margin.Z, _margin.Y);
        _size -= lower + upper;
        _position += lower - (lower + upper) * _pivotPoint;
    }
}
