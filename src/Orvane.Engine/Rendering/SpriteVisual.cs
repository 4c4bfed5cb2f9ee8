namespace Orvane.Engine.Rendering;

/// <summary>
/// Shows a sprite at its transform. Given a size, a sprite with a border is sliced and any other stretched.
/// </summary>
public sealed class SpriteVisual : Visual
{
    [Serialized(IsShorthand = true)] private Sprite? _sprite;

    // Zero for the sprite's natural size.
    [Serialized] private Vector2 _size;
    [Serialized] private bool _flipX;

    public Sprite? Sprite { get => _sprite; set => Reshape(ref _sprite, value); }

    /// <summary>
    /// In local units. It is the sprite's natural size until one is set, and again once it is set to zero.
    /// </summary>
    public Vector2 Size
    {
        get => _size == Vector2.Zero ? _sprite?.Size ?? Vector2.Zero : _size;
        set => Reshape(ref _size, value);
    }

    /// <summary>Mirrors the picture about its pivot.</summary>
    public bool FlipX { get => _flipX; set => Reshape(ref _flipX, value); }

    public override Rect Bounds
    {
        get
        {
            var area = Area;
            if (Material is { Margin: > 0 and var margin })
                area = Rect.Around(area.Centre, area.Size * (1 + margin));

            return area.Transformed(ToWorld);
        }
    }

    private Rect Area
    {
        get
        {
            var size = Size;
            var corner = -size * (_sprite?.Pivot ?? Vector2.Zero);
            return new Rect(corner, corner + size);
        }
    }

    private Matrix3x2 ToWorld => _flipX ? Matrix3x2.CreateScale(-1, 1) * Transform.Matrix : Transform.Matrix;

    internal override void Draw(DrawList list, in Matrix3x2 worldToScreen)
    {
        // Only a material can give an alpha of 0 another meaning than unseen.
        if (_sprite is null || (Color.A <= 0 && Material is null))
            return;

        var paint = new Paint(Color, Material, Properties);
        if (_size != Vector2.Zero && _sprite.HasBorder)
            list.AddSliced(ToWorld * worldToScreen, Area, _sprite, borderScale: 1, paint);
        else
            list.AddSprite(ToWorld * worldToScreen, Area, _sprite, paint);
    }

    private void Reshape<T>(ref T field, T value)
    {
        field = value;
        NoteBoundsChanged();
    }
}
