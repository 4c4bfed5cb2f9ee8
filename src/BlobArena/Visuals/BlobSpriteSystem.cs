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

    // The ids already refused, so that a stray blob is reported once and not on every frame.
    private readonly HashSet<int> _refusedIds = [];

    public void SetColorFor(int id, Rgba color)
    {
        if (HasSlot(id))
            _blobColors[id] = color.ToVector();
    }

    public void SetAlphaFor(int id, float alpha)
    {
        if (HasSlot(id))
            _blobColors[id].W = alpha;
    }

    /// <summary>The colour of the blob, or nothing at all for an id that has no slot.</summary>
    public Rgba GetBlobColorFor(int id) => HasSlot(id) ? Rgba.From(_blobColors[id]) : default;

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

    /// <summary>
    /// Refuses an id that has no slot, with an error the first time, so that the caller and the other blobs go on.
    /// </summary>
    private bool HasSlot(int id)
    {
        if (id is >= 0 and < MaxBlobCount)
            return true;

        if (_refusedIds.Add(id))
            Log.Error($"{nameof(BlobSpriteSystem)}:: Blob id {id} lies outside 0 to {MaxBlobCount - 1}; "
                + $"its render data is skipped.");
        return false;
    }
}
