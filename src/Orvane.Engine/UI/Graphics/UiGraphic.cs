namespace Orvane.Engine.UI;

/// <summary>
/// Something that is drawn in a rectangle of the canvas, behind its object's children. One to an object.
/// </summary>
public abstract class UiGraphic : SceneComponent
{
    [Serialized] private Rgba _color = Rgba.White;

    private float _targetOpacity = 1;
    private float _fadeSpeed;

    public Rgba Color { get => _color; set => _color = value; }

    /// <summary>Multiplies the alpha of <see cref="Color"/>.</summary>
    public float Opacity { get; private set; } = 1;

    /// <summary>
    /// Moves <see cref="Opacity"/> over a time for which the graphic is on show, whatever the game's clock does.
    /// </summary>
    public void FadeTo(float opacity, float seconds)
    {
        _targetOpacity = opacity;
        if (seconds <= 0)
            Opacity = opacity;
        else
            _fadeSpeed = MathF.Abs(opacity - Opacity) / seconds;
    }

    internal void Show(DrawList? list, in Matrix3x2 toScreen, in Rect bounds, Rgba tint, float frameTime)
    {
        if (Opacity != _targetOpacity)
            Opacity = Numbers.MoveTowards(Opacity, _targetOpacity, _fadeSpeed * frameTime);

        tint = tint with { A = tint.A * Opacity };
        if (list is not null && tint.A * _color.A > 0)
            Draw(list, toScreen, bounds, tint);
    }

    /// <param name="tint">What the groups and controls above make of every colour.</param>
    private protected abstract void Draw(DrawList list, in Matrix3x2 toScreen, in Rect bounds, Rgba tint);
}
