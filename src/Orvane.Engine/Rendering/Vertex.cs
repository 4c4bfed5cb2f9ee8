using System.Runtime.InteropServices;

namespace Orvane.Engine.Rendering;

/// <summary>One corner of a quad, laid out as the shaders read it.</summary>
[StructLayout(LayoutKind.Sequential)]
public struct Vertex
{
    /// <summary>Pixels from the lower left corner of the screen.</summary>
    public Vector2 Position;

    /// <summary>The point of the atlas page, 0..1 from its top left; the world position for a patterned quad.</summary>
    public Vector2 Uv;

    /// <summary>The place within the sprite, -1..1 on both axes, for shaders that bend or cut it.</summary>
    public Vector2 Local;

    /// <summary>How far <see cref="Uv"/> moves for one unit of <see cref="Local"/>.</summary>
    public Vector2 UvPerLocal;

    /// <summary>The <see cref="Shading"/> of the quad.</summary>
    public float Shading;

    /// <summary>One number whose meaning depends on the shading, such as a fill amount.</summary>
    public float Value;

    /// <summary>Red in the lowest byte; alpha is not premultiplied.</summary>
    public uint Color;
}
