namespace Orvane.Engine.Rendering;

/// <summary>A picture on the atlas page, with its natural size in world units.</summary>
public sealed class Sprite(string name, Vector2 uvMin, Vector2 uvMax, Vector2 size, Vector2 pivot, Vector4 border)
    : IContentValue<Sprite>
{
    public string Name { get; } = name;

    /// <summary>
    /// The atlas point of the lower left corner. The page's y runs downwards, so its y is the larger.
    /// </summary>
    public Vector2 UvMin { get; } = uvMin;

    /// <summary>The atlas point of the upper right corner.</summary>
    public Vector2 UvMax { get; } = uvMax;

    public Vector2 Size { get; } = size;

    /// <summary>The point that sits on the transform, 0..1 from the lower left corner.</summary>
    public Vector2 Pivot { get; } = pivot;

    /// <summary>
    /// The left, bottom, right and top margins that keep their size when the sprite is sliced, in units.
    /// </summary>
    public Vector4 Border { get; } = border;

    public bool HasBorder => Border != Vector4.Zero;

    public static Sprite Read(ContentNode node, ContentLibrary library) =>
        SpriteAtlas.Of(library.Source).Find(node.Text) ?? throw node.Fault($"no sprite '{node.Text}'");

    /// <summary>The atlas point for a place in the sprite, 0..1 from its lower left corner.</summary>
    public Vector2 UvAt(Vector2 place) => UvMin + (UvMax - UvMin) * place;

    public override string ToString() => Name;
}
