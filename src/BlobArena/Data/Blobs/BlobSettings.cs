using EditorExtensions.Attributes;
using Tweening.Data.Generic;
using UtilityGame;

namespace Data.Blobs;

/// <summary>How much a blob's outline wobbles.</summary>
public sealed class BlobSettings : DataAsset
{
    // Each holds the multiplier at rest, then the one for moving straight along that axis.
    [Serialized] private Vector2 _spriteNoiseMultiplierMinMaxX = new(0.3f, 1);
    [Serialized] private Vector2 _spriteNoiseMultiplierMinMaxY = new(0.3f, 1);

    [Serialized, RequireInput, Embed] private Curve _noiseAmplitudeToScoreValue = null!;

    /// <summary>The wobble along each axis for a blob heading in a normalised direction, or standing still.</summary>
    public void ComputeNoiseOffsetMultiplier(Vector2 direction, out float offsetX, out float offsetY)
    {
        offsetX = Multiplier(_spriteNoiseMultiplierMinMaxX, direction.X);
        offsetY = Multiplier(_spriteNoiseMultiplierMinMaxY, direction.Y);
    }

    public float EvaluateNoiseAmplitude(float score) => _noiseAmplitudeToScoreValue.Evaluate(score);

    private static float Multiplier(Vector2 minMax, float heading) =>
        mathx.lerpClamped(minMax.X, minMax.Y, MathF.Abs(heading));
}
