/*
 * Sets a blob's AccelerationMultiplier while the ability is in use and shows a trail for the same
 * time. The slot calls ModifyStats in each update, which writes the factor afresh, while OnUse and
 * OnDurationComplete switch the trail on and off. ResetStats undoes both, since an ability can be
 * replaced in mid-burst.
 */
using Blobs;
using Data.FX;
using Tweening.Data.Generic;
using static System.FormattableString;

namespace Abilities;

/// <summary>A burst of speed, with a trail behind the blob while it lasts.</summary>
public sealed class AccelerationAbility : AbilityBase
{
    [Serialized, RequireInput, Embed] private Curve _multiplierPerLevel = null!;

    /// <summary>A further factor on the speed, by the blob's mass.</summary>
    [Serialized] private KeyframeCurve _accelerationToMassMultiplier = KeyframeCurve.Linear(0, 1.5f, 1, 1.5f);

    public override void ResetStats(Blob blob)
    {
        blob.AccelerationMultiplier = 1;
        CleanupEntity(blob);
    }

    /// <summary>
    /// Assigned rather than multiplied in, so repeated updates do not compound: a mass factor of
    /// 1.5 and a level factor of 2 give 3 in each frame.
    /// </summary>
    public override void ModifyStats(Blob blob, in AbilityData data) => blob.AccelerationMultiplier = data.IsInUse
        ? _accelerationToMassMultiplier.Evaluate(blob.Mass) * _multiplierPerLevel.Evaluate(data.FlooredLevel)
        : 1;

    public override bool OnUse(Blob blob, float currentTime, ref AbilityData data)
    {
        base.OnUse(blob, currentTime, ref data);
        SetupEntity(blob);
        return true;
    }

    public override void OnDurationComplete(Blob blob) => CleanupEntity(blob);

    public override string OutputDebugStr(int flooredLevel) =>
        Invariant($"{base.OutputDebugStr(flooredLevel)} Mult:{_multiplierPerLevel.Evaluate(flooredLevel)}");

    private static void SetupEntity(Blob blob)
    {
        blob.EntityContainer.Add<HasTrail>();
        blob.Trail.EnableEffect();
    }

    /// <summary>
    /// ResetStats also comes here when no burst is running.
    /// </summary>
    private static void CleanupEntity(Blob blob)
    {
        blob.Trail.DisableEffect();
        blob.EntityContainer.Remove<HasTrail>();
    }
}
