using DangerSources;
using Data;
using Data.Levels;
using MaskUtil;
using RuntimeSettings;

namespace Spawning;

/// <summary>Places a level's hazards in a shuffled order, one a frame.</summary>
public sealed class DangerSourceSpawner : InstantSpawnerBase<DangerSource>
{
    private readonly List<DSSetupData> _buffer = [];
    private Routine? _run;

    protected override LayerSet TestMask => Masks.DangerSourceTestMask;

    protected override Subject<Rect> BoundsAdded => Hub.DangerSourceBoundsAdded;

    protected override void DoSpawningLogic(LevelData data)
    {
        if (data.DangerSourceSetup is { } setup && Settings.GameSettings.GetBool(SettingKeys.DangerSourcesEnabled))
            _run = StartRoutine(PlaceAll(setup));
    }

    protected override void Cleanup()
    {
        // The next level may be built in this very frame, and must not get the rest of this one's hazards.
        _run?.Stop();
        base.Cleanup();
    }

    private IEnumerator<Delay> PlaceAll(DangerSourceSetupSO setup)
    {
        _buffer.Clear();
        foreach (var row in setup.Data)
        {
            for (var left = row.RollQuantity(); left > 0; left--)
                _buffer.Insert(Rng.Range(0, _buffer.Count), row);
        }

        foreach (var row in _buffer)
        {
            var size = row.RollSize();
            if (Spawn(Rng.Pick(row.PrefabSO.Prefabs)) is not { } source)
                continue;

            source.SetScale(size);
            yield return Delay.NextFrame;
        }
    }
}
