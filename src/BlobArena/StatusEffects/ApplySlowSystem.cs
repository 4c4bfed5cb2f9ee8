/*
 * Turns the hits in each detector's BlobHit buffer into queued commands: a HasSlowed marker, a
 * Slowed entry and, if the data asks for it, a sprite effect. Detectors without ApplySlowScoreMod
 * use the plain SlowdownDuration; with it, the hit blob's score sets the duration.
 * ComputeSlowedEffectSystem counts the entries down and makes them a speed factor.
 */
using Data.Blobs;
using Data.FX;
using Data.Gameplay;
using Data.StatusEffects;
using SystemGroups;
using UtilityGame;

namespace StatusEffects;

/// <summary>Puts each slowing detector's slow on the blobs that it hit in this frame.</summary>
[RunsAfter<AggregationSystemGroup>]
public sealed class ApplySlowSystem : EntitySystem
{
    private const float SmallestNormalFloat = 1.17549435e-38f;

    public static void SetupSpriteFX(
        in BlobHit hit, Entity blob, in ApplySlow data, float endSlowdownDuration, CommandBuffer ecb)
    {
        if (!data.UseSpriteFX)
            return;

        var offset = hit.HitPos - hit.BlobPos;
        // A hit right at the blob's centre has no direction, and normalising a zero offset would
        // give NaN.
        var direction = offset.LengthSquared() > SmallestNormalFloat ? Vector2.Normalize(offset) : Vector2.Zero;
        ecb.Add(blob, new RequireSpriteFX<HasSlowed> { Duration = endSlowdownDuration, HitDirection = direction });
    }

    protected override void OnUpdate()
    {
        var detectors = World.Query<ApplySlow, BlobHit>();
        foreach (var detector in detectors.Without<ApplySlowScoreMod>())
            SlowHits(detector, scoreMod: null);
        foreach (var detector in detectors.With<ApplySlowScoreMod>())
            SlowHits(detector, World.Get<ApplySlowScoreMod>(detector));
    }

    // The longest duration up to the caster's own score; beyond it, falling towards the shortest.
    private static float ScoredDuration(in ApplySlow slow, in ApplySlowScoreMod mod, float hitScore)
    {
        // With Score 100, thresholds 1 and 3 and SlowdownDuration 4, this is 25; a blob scoring
        // 175 gets strength 75 / 150 = 0.5, so a duration of 2.
        var threshold = mod.Score * mod.MinDurationThreshold / slow.SlowdownDuration;
        // At or below the threshold the ratio would divide by zero or turn negative, hence the
        // fixed 1.
        var strength = hitScore <= threshold ? 1 : mathx.inverseLerp(threshold, hitScore, mod.Score);
        return mathx.lerpClamped(mod.MinDurationThreshold, mod.MaxDurationThreshold, strength);
    }

    private void SlowHits(Entity detector, ApplySlowScoreMod? scoreMod)
    {
        var slow = World.Get<ApplySlow>(detector);
        var commands = World.EndSimulation;
        foreach (var hit in World.GetBuffer<BlobHit>(detector))
        {
            // A detector that has stopped searching keeps its last hits, and such a blob may be gone by now.
            if (World.TryGet(hit.Blob, out Score score))
            {
                var duration = scoreMod is { } mod ? ScoredDuration(slow, mod, score.Value) : slow.SlowdownDuration;
                commands.Add<HasSlowed>(hit.Blob);
                // Repeated hits add entries, but ComputeSlowedEffectSystem keeps the latest per
                // source, so they renew the slow instead of stacking it.
                commands.Append(
                    hit.Blob,
                    new Slowed { Source = detector, Multiplier = slow.SlowdownMultiplier, DurationLeft = duration });
                SetupSpriteFX(hit, hit.Blob, slow, duration, commands);
            }

            if (slow.ApplyOnlyToFirst)
                break;
        }
    }
}
