using System.Runtime.InteropServices;
using Blobs;
using Data;
using Data.Gameplay;
using Data.Levels;
using MaskUtil;
using RuntimeSettings;
using SignalsFramework;

namespace Spawning;

/// <summary>Serves the requests for blobs in order, each once its delay is over and no more than one a frame.</summary>
public sealed class BlobSpawner : ContinuousSpawnerBase<Blob>
{
    private readonly List<SpawnRequestData> _blobSpawnQueue = new(LevelData.MaxOpponentCount + 1);

    // Seconds for which an opponent leaves alone a target that it has given up on.
    private float _opponentsMinPursuitTimeout;
    private float _opponentsMaxPursuitTimeout;
    private bool _reportedInvertedTimeouts;

    protected override LayerSet TestMask => Masks.BlobSpawnTestMask;

    protected override Subject<Rect> BoundsAdded => Hub.BlobSpawnBoundsAdded;

    /// <summary>Puts a blob into play at once, whatever the request's delay and whatever is at the point.</summary>
    public Blob SpawnAt(Vector2 point, in SpawnRequestData request)
    {
        var blob = SpawnAt(request.Prefab, point);
        blob.Init(request.Id, request.Prefab);
        blob.SetSkin(request.Skin);
        if (blob.AI?.MinMaxPursuitTimeout is { } timeout)
            (timeout.MinValue, timeout.MaxValue) = (_opponentsMinPursuitTimeout, _opponentsMaxPursuitTimeout);

        blob.ScoreValue = request.OverrideScore > 0
            ? request.OverrideScore
            : MathF.Ceiling(request.FloatPreset?.Roll() ?? 0);
        if (request.IsReviveData)
            blob.AbilitySlot.SetData(request.AbilityData);
        else
            blob.AddExtraScore(request.ExtraScore);

        if (request.UseInvincibility)
            blob.Invincibility.StartInvincibility();
        else
            blob.Invincibility.StopInvincibility();

        Hub.BlobSpawned.Fire(blob);
        blob.Spawned.Fire(blob.Entity);
        return blob;
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        Hub.RequestBlobToSpawn.Subscribe(_blobSpawnQueue.Add).Until(Lifetime);
    }

    protected override void BeforeSpawn()
    {
        var settings = Settings.GameSettings;
        (_opponentsMinPursuitTimeout, _opponentsMaxPursuitTimeout) =
            (settings.GetFloat(SettingKeys.MinPursuitTimeout), settings.GetFloat(SettingKeys.MaxPursuitTimeout));
        if (_opponentsMinPursuitTimeout <= _opponentsMaxPursuitTimeout)
            return;

        // Each end is within its range already, but a pair the wrong way round is a mistake of both.
        if (!_reportedInvertedTimeouts)
        {
            Log.Warning(
                $"BlobSpawner:: Ignoring the pursuit timeouts {SettingKeys.MinPursuitTimeout} " +
                $"{_opponentsMinPursuitTimeout} and {SettingKeys.MaxPursuitTimeout} {_opponentsMaxPursuitTimeout}, " +
                $"whose minimum is above their maximum.");
            _reportedInvertedTimeouts = true;
        }

        _opponentsMinPursuitTimeout = settings.FetchLocalData(SettingKeys.MinPursuitTimeout)?.FloatValue ?? 0;
        _opponentsMaxPursuitTimeout = settings.FetchLocalData(SettingKeys.MaxPursuitTimeout)?.FloatValue ?? 0;
    }

    protected override void DoSpawningLogic(float deltaTime)
    {
        foreach (ref var queued in CollectionsMarshal.AsSpan(_blobSpawnQueue))
            queued.SpawnDelay -= deltaTime;

        var due = _blobSpawnQueue.FindIndex(static queued => queued.SpawnDelay <= 0);
        if (due < 0 || !FindSpawnPoint(out var point))
            return;

        var request = _blobSpawnQueue[due];
        _blobSpawnQueue.RemoveAt(due);
        SpawnAt(point, request);
    }

    protected override void Cleanup()
    {
        base.Cleanup();
        _blobSpawnQueue.Clear();
    }
}
