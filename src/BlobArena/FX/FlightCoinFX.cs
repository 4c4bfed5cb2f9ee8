using Data;
using Pooling;
using SignalsFramework;
using UpdateSys;

namespace FX;

/// <summary>Sends a shower of coins to a counter, in batches. It runs on while the game is paused.</summary>
public sealed class FlightCoinFX : SceneComponent, IUpdatable
{
    [Serialized] private float _durationPerCoin = 0.3f;
    [Serialized] private float _delayBetweenSpawns = 0.1f;
    [Serialized] private float _rndDelay = 0.02f;
    [Serialized] private float _coinsToSpawn = 20;
    [Serialized] private int _coinSpawnBatch = 5;

    /// <summary>How far from the start a coin may appear, in canvas units.</summary>
    [Serialized] private Vector2 _randomizationOffset = new(100);
    [Serialized, RequireInput] private Template _coinPrefab = null!;
    [Serialized, RequireInput] private Transform _coinStart = null!;
    [Serialized, RequireInput] private Transform _coinDestination = null!;
    [Serialized, RequireInput] private Transform _attachToTrm = null!;

    private readonly List<FlightCoin> _coins = [];
    private int _spawnedCoins;
    private float _delayTimer;

    /// <summary>The last coin has been launched; it has yet to land.</summary>
    public Subject<Unit> Complete { get; } = new();

    /// <summary>Starts a shower. Coins of an earlier one fly on, and are recalled with these.</summary>
    public void DoAnimation()
    {
        // A coin that nobody recalls stops where it is when its screen is put away, and stays out of its pool.
        _coins.RemoveAll(static coin => !coin.IsCommissioned);
        _spawnedCoins = 0;
        this.StartUpdate();
    }

    public void OnSystemUpdate(float deltaTime)
    {
        _delayTimer -= Clock.FrameTime;
        if (_delayTimer > 0)
            return;

        for (var inBatch = 0; inBatch < _coinSpawnBatch && _spawnedCoins < _coinsToSpawn; inBatch++)
            LaunchCoin();

        if (_spawnedCoins < _coinsToSpawn)
            return;

        this.StopUpdate();
        Complete.Fire();
    }

    protected override void OnCreated() => Hub.Cleanup.Subscribe(RecallCoins).Until(Lifetime);

    protected override void OnDisabled()
    {
        this.StopUpdate();
        RecallCoins();
    }

    private void LaunchCoin()
    {
        var offset = Rng.In(new Rect(-_randomizationOffset, _randomizationOffset)) * _attachToTrm.WorldScale.XY();
        var start = _coinStart.Position + offset.XY0();

        var coin = _coinPrefab.Pool<FlightCoin>();
        coin.AttachTo(_attachToTrm);
        coin.SetPosition(start);
        coin.DoAnimation(start, _coinDestination, _durationPerCoin);
        _coins.Add(coin);
        _spawnedCoins++;
        _delayTimer = _delayBetweenSpawns + Rng.Range(-_rndDelay, _rndDelay);
    }

    private void RecallCoins()
    {
        foreach (var coin in _coins)
        {
            // A coin that has landed may be out again by now, in another shower.
            if (coin.IsBoundFor(_coinDestination) && !coin.IsDestroyed)
                coin.Decommission();
        }

        _coins.Clear();
    }
}
