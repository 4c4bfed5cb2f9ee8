namespace Visuals;

/// <summary>
/// Tells the blob shader whose sprites these are, through their vertex colour: the blob's id in red, whether to wobble
/// in green, and whether to take the blob's colour in blue.
/// </summary>
public sealed class BlobSpriteEncoder : SceneComponent
{
    [Serialized(IsShorthand = true)] private List<BlobRendererData> _targets = [];

    public static Rgba EncodeId(int id) => new((id & 255) / 255f, 0, 0, 0);

    public static void SetNoiseAndBlobColor(ref Rgba code, BlobRendererData data) =>
        code = code with { G = data.ApplyNoise ? 1 : 0, B = data.UsesBlobColor ? 1 : 0 };

    public void UpdateEncodedData(int id)
    {
        var code = EncodeId(id);
        foreach (var target in _targets)
        {
            SetNoiseAndBlobColor(ref code, target);
            target.Renderer.Color = code;
        }
    }

    /// <summary>One sprite of a blob, and how the shader treats it.</summary>
    public readonly record struct BlobRendererData(SpriteVisual Renderer, bool ApplyNoise, bool UsesBlobColor);
}
