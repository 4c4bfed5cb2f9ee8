/*
 * Connects the mission logic to the scene's life and to the game's signals. OnCreated repairs the
 * saved level, sets up its goal, takes over the profile's lists and subscribes the handlers. While
 * the component is enabled, each update checks whether the daily missions are due; the late
 * update, which tests the level goal, runs only from the start of a match until the goal is met,
 * the lobby is requested or the component is disabled.
 */
using Data;
using Data.Levels;
using Missions.Data;
using Profile;
using UpdateSys;

namespace Missions;

/// <summary>
/// Runs the player's two kinds of goals on top of the profile: the goal of the current level, which advances the
/// levels, and the daily missions.
/// </summary>
public sealed partial class MissionSystem : SceneComponent, IUpdatable, ILateUpdatable
{
    /// <summary>
    /// Static, so that GetMissionFromId works without an instance; it finds nothing until OnCreated
    /// has filled it.
    /// </summary>
    private static readonly Dictionary<string, MissionBase> Lookup = [];

    [Serialized] private int _activeMissionCount = 3;
    [Serialized, RequireInput] private LevelList _allLevels = null!;
    [Serialized, RequireInput] private MissionList _allMissions = null!;
    [Serialized, RequireInput] private MissionSetList _missionSetList = null!;

    public static MissionBase? GetMissionFromId(string? missionId) =>
        missionId is null ? null : Lookup.GetValueOrDefault(missionId);

    public void OnSystemUpdate(float deltaTime) => RenewMissionsWhenDue();

    public void OnSystemLateUpdate(float deltaTime) => TestCurrentTask();

    protected override void OnCreated()
    {
        RepairLevelIndices();
        // Can run before Lookup is filled, because it finds goals through _allMissions.
        SetUpCurrentTask();
        _generatedMissionList = PlayerProfile.MissionList;
        _activeMissions = PlayerProfile.CurrentMissions;
        foreach (var mission in _allMissions.Missions.OfType<MissionBase>())
            Lookup[mission.Id] = mission;

        Hub.GameStarted.Subscribe(OnGameStarted).Until(Lifetime);
        Hub.RequestLobbyTransition.Subscribe(StopCurrentTaskTesting).Until(Lifetime);
        // After a finished authored level, this is where the next level's goal takes over.
        Hub.GenerateLevel.Subscribe(_ => SetUpCurrentTask()).Until(Lifetime);
        Hub.StatTrackingComplete.Subscribe(EvaluateActiveMissions).Until(Lifetime);
        Hub.MissionRewardTaken.Subscribe(id => SetRewardTakenFor(id, 1, skipped: false)).Until(Lifetime);
        Hub.GenerateNewMissions.Subscribe(PushNewMissions).Until(Lifetime);
        Hub.CheatIncrementLevel.Subscribe(CheatIncrementLevel).Until(Lifetime);
        Hub.CheatDecrementLevel.Subscribe(CheatDecrementLevel).Until(Lifetime);

        // Needs the filled Lookup, as Resumed finds each record's mission there.
        for (var i = 0; i < _activeMissions.Count; i++)
            _activeMissions[i] = Resumed(_activeMissions[i]);
        CurrentTask = Resumed(CurrentTask);
    }

    protected override void OnEnabled() => this.StartUpdate();

    protected override void OnDisabled()
    {
        this.StopUpdate();
        // OnEnabled does not restart this; the goal is tested again from the next GameStarted.
        StopCurrentTaskTesting();
    }

    [OnStartup(StartupPhase.Reset)]
    private static void Reset()
    {
        Lookup.Clear();
        MissionBuffer.Clear();
    }

    private static MissionData Resumed(MissionData record)
    {
        // A record whose mission is unknown is returned unchanged.
        GetMissionFromId(record.Id)?.OnGameRestart(ref record);
        return record;
    }

    private void OnGameStarted()
    {
        CountAttempt();
        if (_currentTaskMission is not null)
            StartCurrentTaskTesting();
    }
}
