/*
 * Collects the hazards of type T reported to it and drives a single loop from them. Add and Remove
 * only keep the set current. Adjust has to be called repeatedly, since it alone starts the loop
 * and follows positions.
 */
using Audio.Events;
using DangerSources;
using UtilityGame;

namespace Audio;

/// <summary>The warning sound of one kind of hazard, as loud as the nearest of those reported is near.</summary>
internal sealed class ProximityLoop<T>
    where T : DangerSource
{
    private readonly HashSet<T> _sources = new(32);
    private readonly SoundLoop _loop = new();

    /// <summary>Ignores a hazard of another kind.</summary>
    public void Add(DangerSource source)
    {
        if (source is T ofKind)
            _sources.Add(ofKind);
    }

    public void Remove(DangerSource source)
    {
        // Fades only when the last known hazard leaves; the others keep the loop going.
        if (source is T ofKind && _sources.Remove(ofKind) && _sources.Count == 0)
            _loop.FadeOut();
    }

    public void Adjust(AudioEvent sound, Vector2 playerPos, float sqrReach)
    {
        var volume = 0f;
        foreach (var source in _sources)
            volume = Math.Max(volume, CalculateProximityVolume(playerPos, source, sqrReach));

        if (volume > 0)
            _loop.Sustain(sound, volume);
        else
            _loop.FadeOut();
    }

    public void Clear()
    {
        _loop.Cut();
        _sources.Clear();
    }

    /// <summary>
    /// Linear in the squared distance: with sqrReach 400, a hazard 10 units away gives 1 - 100 /
    /// 400 = 0.75.
    /// </summary>
    private static float CalculateProximityVolume(Vector2 playerPos, T source, float sqrReach) =>
        mathx.inverseLerp(sqrReach, 0, Vector2.DistanceSquared(source.Position, playerPos));
}
