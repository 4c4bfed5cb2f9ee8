namespace Orvane.Engine.Rendering;

/// <summary>A run of quads that takes one draw call.</summary>
/// <param name="Material">Null for the standard shader.</param>
/// <param name="Properties">Overrides of the material's properties, if any.</param>
/// <param name="Clip">The screen rectangle outside which nothing shows, if any.</param>
public record struct DrawBatch(Material? Material, PropertyBlock? Properties, Rect? Clip, int FirstQuad, int QuadCount);
