namespace Orvane.Engine.UI;

/// <summary>
/// A window onto a longer child, moved by drag or wheel. It coasts after a throw, springs back from beyond its ends
/// and may come to rest on whole pages. The content is anchored to the left edge, or to the top one.
/// </summary>
public sealed class UiScroll : UiTarget
{
    private const float WheelStep = 220;

    /// <summary>Per second. A throw therefore carries as far as its speed over this.</summary>
    private const float CoastRate = 4;

    private const float SettleRate = 14;
    private const float PullBeyondEnds = 0.35f;
    private const float SpeedSmoothingSeconds = 0.05f;

    [Serialized] private UiRect _content = null!;
    [Serialized] private Axis _axis = Axis.Vertical;

    /// <summary>The distance between resting places, or 0 to rest anywhere.</summary>
    [Serialized] private float _pageSize;

    private float _offset;
    private float? _destination;
    private float _rate;
    private bool _isDragged;
    private float _grabbedAt;
    private float _dragSpeed;
    private float _wheelNotches;

    /// <summary>Carries the new <see cref="NormalizedPosition"/>.</summary>
    public Subject<float> Moved { get; } = new();

    public UiRect Content => _content;

    public Axis Axis => _axis;

    /// <summary>How far the content has been scrolled from its start, in canvas units. Setting it is a jump.</summary>
    public float Offset
    {
        get => _offset;
        set
        {
            _destination = null;
            MoveTo(Math.Clamp(value, 0, Range));
        }
    }

    /// <summary>0 at the start of the content and 1 at its end.</summary>
    public float NormalizedPosition
    {
        get => Range is > 0 and var range ? _offset / range : 0;
        set => Offset = value * Range;
    }

    public float ViewLength => UiRect.BoundsOf(Transform).Size[(int)_axis];

    /// <summary>The greatest offset: how much of the content does not fit.</summary>
    public float Range => MathF.Max(0, _content.Size[(int)_axis] - ViewLength);

    /// <summary>The way the content moves, in the window's own space, as the offset grows.</summary>
    private Vector2 Forward => _axis == Axis.Horizontal ? -Vector2.UnitX : Vector2.UnitY;

    public void NextPage() => Step(1);

    public void PreviousPage() => Step(-1);

    protected override void OnDisabled() => Offset = _destination ?? _offset;

    protected override void OnFrame()
    {
        if (_isDragged || _destination is not { } destination)
            return;

        var offset = float.Lerp(destination, _offset, MathF.Exp(-_rate * Clock.FrameTime));
        if (MathF.Abs(destination - offset) < 0.25f)
            Offset = destination;
        else
            MoveTo(offset);
    }

    internal void TurnWheel(Vector2 notches)
    {
        // Touch pads report fractions of a notch, which must add up before they turn a page.
        _wheelNotches += notches.X - notches.Y;
        var steps = _pageSize > 0 ? MathF.Truncate(_wheelNotches) : _wheelNotches;
        _wheelNotches -= steps;
        if (steps != 0)
            Step(steps);
    }

    internal void BeginDrag(Vector2 screenPoint) =>
        (_isDragged, _destination, _dragSpeed, _grabbedAt) = (true, null, 0, Along(screenPoint) - _offset);

    internal void Drag(Vector2 screenPoint, float frameTime)
    {
        var wanted = Along(screenPoint) - _grabbedAt;
        var offset = float.Lerp(Math.Clamp(wanted, 0, Range), wanted, PullBeyondEnds);
        if (frameTime > 0)
        {
            var weight = 1 - MathF.Exp(-frameTime / SpeedSmoothingSeconds);
            _dragSpeed = float.Lerp(_dragSpeed, (offset - _offset) / frameTime, weight);
        }

        MoveTo(offset);
    }

    internal void EndDrag()
    {
        _isDragged = false;
        var carry = _dragSpeed / CoastRate;
        if (_pageSize > 0)
            carry = Math.Clamp(carry, -_pageSize / 2, _pageSize / 2);

        var landing = _offset + carry;
        GlideTo(landing, _pageSize > 0 || landing < 0 || landing > Range ? SettleRate : CoastRate);
    }

    private void Step(float steps) =>
        GlideTo((_destination ?? _offset) + steps * (_pageSize > 0 ? _pageSize : WheelStep), SettleRate);

    private void GlideTo(float offset, float rate)
    {
        if (_pageSize > 0)
            offset = MathF.Round(offset / _pageSize) * _pageSize;
        (_destination, _rate) = (Math.Clamp(offset, 0, Range), rate);
    }

    private void MoveTo(float offset)
    {
        _offset = offset;
        _content.AnchoredPosition = Forward * offset;
        Moved.OnNext(NormalizedPosition);
    }

    private float Along(Vector2 screenPoint) => Vector2.Dot(Transform.ToLocal(screenPoint), Forward);
}
