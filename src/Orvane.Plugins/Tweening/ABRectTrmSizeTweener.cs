/*
 * Supplies ABResizer with a rectangle's size as the tweened value, padding it to three components
 * with a zero Z that is dropped on writing.
 */
using EditorExtensions.Attributes;

namespace Tweening;

/// <summary>Tweens a UI rectangle's size, leaving its anchors where they are.</summary>
public sealed class ABRectTrmSizeTweener : ABResizer
{
    [Serialized] private Vector2 _sizeA;
    [Serialized] private Vector2 _sizeB;
    [Serialized, RequireInput] private UiRect _objToResize = null!;

    /// <summary>
    /// The ends are copied when a leg begins, so setting one leaves the running leg unchanged.
    /// </summary>
    public Vector2 SizeA { get => _sizeA; set => _sizeA = value; }

    public Vector2 SizeB { get => _sizeB; set => _sizeB = value; }

    protected override Vector3 Value
    {
        get => new(_objToResize.Size, 0);
        set => _objToResize.Size = value.AsVector2();
    }

    protected override Vector3 ValueAt(ABState end) => new(end.Pick(_sizeA, _sizeB), 0);
}
