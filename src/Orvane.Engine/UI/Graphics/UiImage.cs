namespace Orvane.Engine.UI;

/// <summary>
/// A sprite stretched over its rectangle, sliced if it has a border. Without a sprite it draws nothing.
/// </summary>
public sealed class UiImage : UiGraphic
{
    [Serialized(IsShorthand = true)] private Sprite? _sprite;
    [Serialized] private float _borderScale = 1;

    /// <summary>Fits the sprite in the rectangle instead of stretching it.</summary>
    [Serialized] private bool _keepAspect;

    [Serialized] private ImageFill _fill;
    [Serialized] private float _fillAmount = 1;

    public Sprite? Sprite { get => _sprite; set => _sprite = value; }

    public float FillAmount { get => _fillAmount; set => _fillAmount = Math.Clamp(value, 0, 1); }

    private protected override void Draw(DrawList list, in Matrix3x2 toScreen, in Rect bounds, Rgba tint)
    {
        var amount = _fill == ImageFill.None ? 1 : _fillAmount;
        if (_sprite is null || amount <= 0)
            return;

        var area = _keepAspect ? Fit(_sprite.Size, bounds) : bounds;
        var color = Color * tint;
        if (_fill == ImageFill.Radial)
        {
            list.AddSprite(toScreen, area, _sprite, Paint.Sector(color, amount));
            return;
        }

        area = new Rect(area.Min, area.Max with { X = area.Min.X + area.Size.X * amount });
        if (_sprite.HasBorder)
            list.AddSliced(toScreen, amount < 1 ? KeepRound(area, _sprite) : area, _sprite, _borderScale, color);
        else
            list.AddQuad(toScreen, area, _sprite.UvMin, _sprite.UvAt(new Vector2(amount, 1)), color);
    }

    /// <summary>
    /// A fill too short for its two ends gets thinner as well, so that it stays within a rounded track.
    /// </summary>
    private Rect KeepRound(in Rect area, Sprite sprite)
    {
        var ends = MathF.Min(area.Height, (sprite.Border.X + sprite.Border.Z) * _borderScale);
        return area.Width < ends ? Rect.Around(area.Centre, new(area.Width, area.Height * area.Width / ends)) : area;
    }

    private static Rect Fit(Vector2 size, in Rect bounds)
    {
        var room = bounds.Size / size;
        return Rect.Around(bounds.Centre, size * MathF.Min(room.X, room.Y));
    }
}
