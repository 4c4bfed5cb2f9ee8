using System.Runtime.InteropServices;

namespace Orvane.Engine.UI;

/// <summary>
/// Hands each active child a slot, in order. A child's own anchors are then ignored, and its anchored position is an
/// offset from its slot.
/// </summary>
public abstract class UiLayout : SceneComponent
{
    private readonly List<Member> _members = [];

    [Serialized] private Vector2 _padding;

    /// <summary>Where the children gather when there is room to spare.</summary>
    [Serialized] private Anchor _align;

    /// <summary>Makes this rectangle as large as its children need, on the axes on which it does not stretch.</summary>
    [Serialized] private bool _fit;

    private protected ReadOnlySpan<Member> Members => CollectionsMarshal.AsSpan(_members);

    private protected Vector2 Alignment => _align.Point();

    internal void Apply(UiRect? rect, in Rect parent)
    {
        var needed = Measure();
        if (_fit)
            rect?.FitTo(needed + 2 * _padding, parent);

        var bounds = rect?.LastBounds ?? parent;
        Arrange(Rect.Around(bounds.Centre, bounds.Size - 2 * _padding), needed);
    }

    /// <summary>The room that the <see cref="Members"/> take together.</summary>
    private protected abstract Vector2 MeasureMembers();

    private protected abstract void Arrange(Rect area, Vector2 needed);

    private Vector2 Measure()
    {
        _members.Clear();
        for (var i = 0; i < Transform.Children.Count; i++)
        {
            var child = Transform.Children[i].SceneObject;
            if (!child.IsSwitchedOn)
                continue;

            var parts = new UiParts(child);
            if (parts.Rect is not null && parts.Item is not { Ignored: true })
                _members.Add(new Member(parts.Rect, SizeOf(parts, parts.Rect), parts.Item?.Grow ?? 0));
        }

        return MeasureMembers();
    }

    private static Vector2 SizeOf(in UiParts parts, UiRect rect)
    {
        var size = rect.WantedSize;
        if (parts.Layout is { _fit: true } inner)
            size = inner.Measure() + 2 * inner._padding;
        else if (parts.Graphic is UiText text)
            size = new(size.X > 0 ? size.X : text.PreferredSize.X, size.Y > 0 ? size.Y : text.PreferredSize.Y);

        return parts.Item is { } item ? Vector2.Max(size, new(item.MinWidth, item.MinHeight)) : size;
    }

    private protected readonly record struct Member(UiRect Rect, Vector2 Size, float Grow);
}
