using Blobs;
using Data.Blobs;
using EntitiesExt.SystemGroups;
using RuntimeConsts;
using UpdateSys;

namespace Visuals;

/// <summary>
/// Hands the shaders each blob's wobble and colour, in two arrays by blob id. A slot outlives its blob, so whatever is
/// still fading away keeps its colour.
/// </summary>
[InGroup<AfterSimulationGroup>]
[RunsAfter<UpdateSystem>]
public sealed class BlobSpriteSystem : EntitySystem
{
    /// <summary>Forty blobs and the preview.</summary>
    public const int MaxBlobCount = 41;

    public const int PreviewReservedId = 0;

    // Amplitude, 0, and the horizontal and vertical multipliers.
    private readonly Vector4[] _blobDirectionPositions = new Vector4[MaxBlobCount];
    private readonly Vector4[] _blobColors = new Vector4[MaxBlobCount];

    public void SetColorFor(int id, Rgba color) => _blobColors[id] = color.ToVector();

    public void SetAlphaFor(int id, float alpha) => _blobColors[id].W = alpha;

    public Rgba GetBlobColorFor(int id) => Rgba.From(_blobColors[id]);

    protected override void OnUpdate()
    {
        foreach (var entity in World.Query<Blob, BlobSettings>())
        {
            var blob = World.GetObject<Blob>(entity);
            if (!HasSlot(blob.Id))
                continue;

            var settings = World.GetObject<BlobSettings>(entity);
            settings.ComputeNoiseOffsetMultiplier(blob.MovementDirection, out var offsetX, out var offsetY);
            _blobDirectionPositions[blob.Id] = new(settings.EvaluateNoiseAmplitude(blob.ScoreValue), 0, offsetX, offsetY);
        }

        var globals = RenderSystem.Current.Globals;
        globals.SetVectors(ShaderConst.BlobDataArray, _blobDirectionPositions);
        globals.SetVectors(ShaderConst.BlobColorArray, _blobColors);
    }

    /// <summary>Refuses, with an error, an id that has no slot, so that the other blobs are still drawn.</summary>
    private static bool HasSlot(int id)
    {
        if (id is >= 0 and < MaxBlobCount)
            return true;

        Log.Error($"{nameof(BlobSpriteSystem)}:: Blob id {id} lies outside 0 to {MaxBlobCount - 1}; "
            + "its render data is skipped.");
        return false;
    }
}
