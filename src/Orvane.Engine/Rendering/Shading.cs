namespace Orvane.Engine.Rendering;

/// <summary>
/// What the standard shader does with a quad. It travels in the vertices, so quads of all kinds share a draw call.
/// The shader source repeats these numbers.
/// </summary>
public enum Shading
{
    /// <summary>The picture times the vertex colour.</summary>
    Plain = 0,

    /// <summary>Like <see cref="Plain"/>, but it adds light to what lies behind.</summary>
    Glow = 1,

    /// <summary>The picture is a distance field whose edge lies at the vertex value.</summary>
    DistanceField = 2,

    /// <summary>Only a clockwise sector shows; the vertex value is its share of the full turn.</summary>
    Sector = 3,

    /// <summary>The vertex colour is a code that picks a tint and a wobble from the global arrays.</summary>
    Coded = 4,

    /// <summary>A flat silhouette in a coded tint, faded by the vertex alpha.</summary>
    CodedGhost = 5,
}
