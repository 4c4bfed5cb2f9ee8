namespace Orvane.Engine.Rendering;

/// <summary>
/// The unit square around its transform, filled by a material whose shader is given world positions. Without a
/// material it shows nothing and only marks out an area.
/// </summary>
public sealed class QuadVisual : Visual
{
    public override Rect Bounds => Rect.Around(Vector2.Zero, Vector2.One).Transformed(Transform.Matrix);

    internal override void Draw(DrawList list, in Matrix3x2 worldToScreen)
    {
        if (Material is null)
            return;

        Span<Vector2> inWorld = [new(-0.5f, -0.5f), new(0.5f, -0.5f), new(0.5f, 0.5f), new(-0.5f, 0.5f)];
        Span<Vector2> onScreen = stackalloc Vector2[4];
        for (var i = 0; i < inWorld.Length; i++)
        {
            inWorld[i] = Transform.ToWorld(inWorld[i]);
            onScreen[i] = Vector2.Transform(inWorld[i], worldToScreen);
        }

        list.AddQuad(onScreen, inWorld, new Paint(Color, Material, Properties));
    }
}
