/*
 * Runs a match through Hub signals: GenerateLevel supplies the level data, and PostLevelGen then
 * fields the opponents and the player. Each participant gets an id and a lasting record, and a
 * blob is requested under that id; BlobSpawned and BlobRemoved find the record again through it.
 * While sorting is on, each late update refreshes the scores and ranks the shared list. An eaten
 * opponent is sent back in under a new identity, whereas an eaten player causes a game over and
 * returns only through RevivePlayer. Cleanup empties the records and ends sorting.
 */
using System.Diagnostics.CodeAnalysis;
using Abilities;
using Blobs;
using Data;
using Data.Gameplay;
using Data.Levels;
using Data.Randomization;
using EntitiesExt;
using Profile;
using RuntimeSettings;
using SignalsFramework;
using Skins;
using UpdateSys;

namespace Matchmaking;

/// <summary>
/// The spine of a match: fields the participants, sends eaten ones back in, ranks them every frame and announces the
/// end.
/// </summary>
public sealed class Matchmaker : SceneComponent, ILateUpdatable
{
    /// <summary>Sorting orders between neighbours in the ranking, which leaves room for each blob's parts.</summary>
    private const int SortOrdersPerPlace = 200;

    [Serialized] private float _respawnDelay = 2;
    [Serialized, RequireInput] private PlayerNames _playerNames = null!;
    [Serialized, RequireInput] private Template _playerPrefab = null!;
    [Serialized, RequireInput] private Template _opponentPrefab = null!;
    [Serialized, RequireInput] private EntityContainer _entityContainer = null!;

    private readonly Dictionary<int, MatchPlayerData> _playerDatas = [];
    private readonly List<MatchPlayerData> _players = [];
    private LevelData _levelData = null!;
    private int _idX;
    private float _startTime;
    /// <summary>
    /// Stays 0 until the player is first eaten; ids start at 1, so a revive before that finds
    /// nobody.
    /// </summary>
    private int _reviveId;
    private float _reviveScore;
    private AbilityData _reviveAbilityData;

    public bool MatchInProgress { get; private set; }

    /// <summary>The participants in the order of the last ranking.</summary>
    public IReadOnlyList<MatchPlayerData> Players => _players;

    public bool FetchPlayerById(int id, [NotNullWhen(true)] out MatchPlayerData? data) =>
        _playerDatas.TryGetValue(id, out data);

    /// <summary>
    /// Counts from 0. Without a player among the participants it gives the last place, 19 of 20,
    /// and with an empty list -1.
    /// </summary>
    public int FindLastCurrentPlayerPosition() =>
        Ranking.PlaceOfPlayer(_players) is >= 0 and var place ? place : _players.Count - 1;

    public void StartSorting() => this.StartLateUpdate();

    public void StopSorting() => this.StopLateUpdate();

    public void OnSystemLateUpdate(float deltaTime)
    {
        // All scores are refreshed before the sort, which compares them with one another. A
        // participant waiting for a blob counts as 0 and sinks.
        foreach (var participant in _players)
            participant.UpdateScore();
        Rank();
    }

    protected override void OnCreated()
    {
        // Has to arrive before PostLevelGen, because StartMatch reads the level data, which is
        // null until then.
        Hub.GenerateLevel.Subscribe(level => _levelData = level).Until(Lifetime);
        Hub.PostLevelGen.Subscribe(StartMatch).Until(Lifetime);
        Hub.Cleanup.Subscribe(Cleanup).Until(Lifetime);
        Hub.BlobSpawned.Subscribe(TrackSpawnedBlob).Until(Lifetime);
        Hub.BlobRemoved.Subscribe(TrackRemovedBlob).Until(Lifetime);
        Hub.RevivePlayer.Subscribe(RevivePlayer).Until(Lifetime);
        Hub.Pause.Subscribe(() => UpdateSystem.TimeScale = 0).Until(Lifetime);
        Hub.Unpause.Subscribe(() => UpdateSystem.TimeScale = 1).Until(Lifetime);
        Hub.LevelTaskComplete.Subscribe(_ => EndWithGoal()).Until(Lifetime);
        Hub.PlayerAbilityStateChanged.Subscribe(state => _reviveAbilityData = state).Until(Lifetime);
        Hub.UserMainMenuRequest.Subscribe(EndWithExit).Until(Lifetime);
        Hub.CurrentPlayerSpawned.Subscribe(_ => _entityContainer.Add<GameRunning>()).Until(Lifetime);
        Hub.GameOver.Subscribe(_ => _entityContainer.Remove<GameRunning>()).Until(Lifetime);
    }

    protected override void OnDisabled() => StopSorting();

    private void StartMatch()
    {
        var startsBigger = PlayerProfile.ShouldStartBigger;
        if (startsBigger)
            PlayerProfile.GameWithStartBiggerEntered = true;

        // Set before anything spawns, since TrackRemovedBlob ignores removals while it is false.
        MatchInProgress = true;
        _startTime = UpdateSystem.TimeTotal;

        SpawnInitialOpponents();
        var extraLikes = startsBigger ? Settings.GameSettings.StartBiggerLikeCount : 0;
        GeneratePlayer(_playerPrefab, isPlayer: true, isDefaultPreset: true, preset: null, extraLikes);

        // Ranked first, so that listeners to PlayersGenerated receive a sorted list. They get the
        // live list itself, which later rankings reorder in place.
        Rank();
        Hub.PlayersGenerated.Fire(_players);
        StartSorting();
    }

    private void SpawnInitialOpponents()
    {
        var missing = _levelData.OpponentCount;
        foreach (var row in _levelData.OpponentPresets)
        {
            // The quantity is rolled once per row, and the level's total caps it. With 10
            // opponents and rolls of 6 and 7, the first row fields 6 and the second only 4; rolls
            // of 3 and 4 leave 3 for the default preset below.
            for (var left = Rng.Range(row.MinQuantity, row.MaxQuantity); left > 0 && missing > 0; left--, missing--)
                GeneratePlayer(_opponentPrefab, isPlayer: false, isDefaultPreset: false, row.Preset);
        }

        for (; missing > 0; missing--)
            GeneratePlayer(_opponentPrefab, isPlayer: false, isDefaultPreset: true, _levelData.DefaultOpponentPreset);
    }

    /// <summary>
    /// Besides marking the kind of preset, isDefaultPreset decides the starting invincibility: the
    /// player and default opponents get it, those from preset rows do not.
    /// </summary>
    private void GeneratePlayer(
        Template prefab, bool isPlayer, bool isDefaultPreset, FloatRandomizationPreset? preset, int extraScoreSize = 0)
    {
        var participant = new MatchPlayerData { ControlledByPlayer = isPlayer };
        if (isPlayer)
        {
            participant.SkinData = new(SkinSystem.DeserializeAvatar(PlayerProfile.SkinData));
            participant.Name = PlayerProfile.Name;
        }
        else
        {
            RollIdentity(participant);
        }

        // The record is registered before the blob is requested, because TrackSpawnedBlob drops a
        // blob whose id it cannot find.
        var id = ++_idX;
        _playerDatas[id] = participant;
        _players.Add(participant);
        Hub.PlayerDataAdded.Fire(participant);
        Hub.RequestBlobToSpawn.Fire(new SpawnRequestData
        {
            Id = id,
            Prefab = prefab,
            FloatPreset = preset,
            ExtraScore = extraScoreSize,
            Skin = participant.SkinData,
            UseInvincibility = isDefaultPreset,
        });
    }

    private void RollIdentity(MatchPlayerData opponent)
    {
        opponent.SkinData = new(SkinSystem.GenerateRandomWeightedAvatar());
        opponent.Name = _playerNames.Roll();
    }

    private void TrackSpawnedBlob(Blob blob)
    {
        if (!FetchPlayerById(blob.Id, out var participant))
            return;

        participant.Blob = blob;
        participant.HasBlob = true;
        // Gives the record a score at once instead of at the next late update, so a ranking in
        // between does not see 0.
        participant.UpdateScore();
    }

    private void TrackRemovedBlob(Blob blob)
    {
        // Blobs removed outside a match, for instance after Cleanup, must not trigger a respawn or
        // a game over.
        if (!MatchInProgress || !FetchPlayerById(blob.Id, out var participant))
            return;

        participant.HasBlob = false;
        if (participant.ControlledByPlayer)
        {
            // Stored before the game over is announced, so a listener that answers with a revive
            // already finds it.
            StoreReviveData(blob.Id, participant);
            AnnounceGameOver(GameOverReason.Consumed, participant.PlayerRevivedAlready);
            return;
        }

        // The record, id and place in the list stay, while skin and name change. The request
        // carries no preset and no extra score, unlike the first one.
        RollIdentity(participant);
        Hub.RequestBlobToSpawn.Fire(new SpawnRequestData
        {
            Id = blob.Id,
            Prefab = blob.Prototype!,
            SpawnDelay = _respawnDelay,
            Skin = participant.SkinData,
            UseInvincibility = true,
        });
    }

    private void StoreReviveData(int id, MatchPlayerData data)
    {
        _reviveId = id;
        // HasBlob is already false here, but TotalScore still holds the likes from the last
        // update. Calling UpdateScore first would store 0.
        _reviveScore = data.TotalScore;
    }

    private void RevivePlayer()
    {
        if (!FetchPlayerById(_reviveId, out var player))
            return;

        Hub.RequestBlobToSpawn.Fire(new SpawnRequestData
        {
            Id = _reviveId,
            Prefab = _playerPrefab,
            OverrideScore = _reviveScore,
            Skin = player.SkinData,
            UseInvincibility = true,
            IsReviveData = true,
            AbilityData = _reviveAbilityData,
        });
        // Makes the next game over by being eaten report that the revive has been used.
        player.PlayerRevivedAlready = true;
    }

    private void EndWithGoal()
    {
        // Stops time through the Pause subscription; the Unpause fired in Cleanup starts it again.
        Hub.Pause.Fire();
        AnnounceGameOver(GameOverReason.GoalComplete, revivedAlready: true);
    }

    private void EndWithExit()
    {
        // Announced before the lobby transition, because the final position is read from the
        // participant list, which Cleanup empties.
        AnnounceGameOver(GameOverReason.UserExit, revivedAlready: true);
        Hub.RequestLobbyTransition.Fire();
    }

    private void AnnounceGameOver(GameOverReason reason, bool revivedAlready) => Hub.GameOver.Fire(new GameOverData
    {
        RevivedAlready = revivedAlready,
        StartTime = (int)MathF.Ceiling(_startTime),
        LastPosition = FindLastCurrentPlayerPosition(),
        Reason = reason,
    });

    private void Rank()
    {
        Ranking.Sort(_players);
        for (var place = 0; place < _players.Count; place++)
        {
            // The pool may have handed an eaten participant's blob to someone else, whose order must stand.
            if (_players[place].Blob is { } blob && _playerDatas.GetValueOrDefault(blob.Id) == _players[place])
                blob.SetSortIndex((_players.Count - place) * SortOrdersPerPlace);
        }

        Hub.PlayersSorted.Fire(_players);
    }

    private void Cleanup()
    {
        // Clears the list in place, as others may hold the same instance.
        StopSorting();
        _idX = 0;
        MatchInProgress = false;
        _playerDatas.Clear();
        _players.Clear();
        PlayerProfile.ShouldStartBigger = false;
        Hub.Unpause.Fire();
    }
}
