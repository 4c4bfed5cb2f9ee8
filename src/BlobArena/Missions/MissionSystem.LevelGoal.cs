/*
 * Keeps the goal of the current level and moves the player from level to level. While testing
 * runs, every late update evaluates the goal against the saved CurrentTask record; once that is
 * complete, ForceCompleteTask stops the testing, pays and steps the level. In the random phase the
 * step itself draws the next level and goal, while among the authored levels SetUpCurrentTask
 * picks up the new level's goal later. The position lives in the profile, so it outlasts the
 * scene.
 */
using Data;
using Missions.Data;
using Profile;
using SignalsFramework;
using UpdateSys;

namespace Missions;

// The authored levels are played in order, each to its own goal. After the last, levels and goals are drawn at random.
public sealed partial class MissionSystem
{
    private static readonly List<MissionBase> MissionBuffer = [];

    private MissionBase? _currentTaskMission;

    private static MissionData CurrentTask
    {
        get => PlayerProfile.CurrentTask;
        set => PlayerProfile.CurrentTask = value;
    }

    /// <summary>
    /// CurrentLevel equal to the level count means that the authored levels are done; with 10
    /// levels they are 0 to 9, and 10 is the random phase.
    /// </summary>
    private bool InRandomPhase => PlayerProfile.CurrentLevel >= _allLevels.Count;

    public void StartCurrentTaskTesting() => this.StartLateUpdate();

    public void StopCurrentTaskTesting() => this.StopLateUpdate();

    /// <summary>Ends the match with its goal met, pays the reward and moves on to the next level.</summary>
    public void ForceCompleteTask()
    {
        // Fired before the step, which in the random phase already replaces the goal and its
        // record.
        Hub.LevelTaskComplete.Fire(_currentTaskMission);
        StopCurrentTaskTesting();
        StepLevel(+1, amongAuthored: !InRandomPhase, rewarded: _currentTaskMission);
    }

    public void CheatIncrementLevel() => CheatLevel(+1, amongAuthored: !InRandomPhase);

    /// <summary>
    /// Stepping back from the random phase returns to the authored levels only near their end. With
    /// 10 levels and CurrentLevel 10, a visual level of 10 leads back to authored level 9, while a
    /// visual level of 12 becomes 11 with a new random draw.
    /// </summary>
    public void CheatDecrementLevel() =>
        CheatLevel(-1, amongAuthored: !InRandomPhase || PlayerProfile.VisualCurrentLevel <= _allLevels.Count);

    private void CheatLevel(int step, bool amongAuthored)
    {
        StopCurrentTaskTesting();
        StepLevel(step, amongAuthored);
        SetUpCurrentTask();
    }

    /// <summary>A save may be damaged, or come from a version of the game that had more levels.</summary>
    private void RepairLevelIndices()
    {
        // The count itself is allowed, as it stands for the random phase.
        PlayerProfile.CurrentLevel = Math.Min(PlayerProfile.CurrentLevel, _allLevels.Count);
        if (PlayerProfile.NextRandomLevel < 0 || PlayerProfile.NextRandomLevel >= _allLevels.Count)
            PlayerProfile.NextRandomLevel = 0;
    }

    private void SetUpCurrentTask()
    {
        if (InRandomPhase)
            _allMissions.TryGetById(CurrentTask.Id, out _currentTaskMission);
        else
            _currentTaskMission = _allLevels.Levels[PlayerProfile.CurrentLevel].NextLevelGoal;

        // Reached when the saved random goal is no longer in the game, or when an authored level
        // names no goal.
        if (_currentTaskMission is null && _allLevels.Count > 0)
            BeginTask(_allLevels.Levels[Rng.Range(0, _allLevels.Count)].NextLevelGoal);
        else if (_currentTaskMission?.Id != CurrentTask.Id)
            BeginTask(_currentTaskMission);

        Hub.CurrentTaskMissionUpdated.Fire(_currentTaskMission);
    }

    private void BeginTask(MissionBase? goal)
    {
        _currentTaskMission = goal;
        if (goal is not null)
            CurrentTask = goal.GenerateInitialMissionData();
    }

    private void TestCurrentTask()
    {
        if (_currentTaskMission is null)
            return;

        var task = CurrentTask;
        if (task.IsComplete)
        {
            Hub.LevelTaskPreviouslyComplete.Fire();
            return;
        }

        _currentTaskMission.UpdateMatchCompletionState(ref task);
        // Stored before ForceCompleteTask, which may put the next goal's record in its place;
        // storing it afterwards would overwrite that one.
        CurrentTask = task;
        Hub.LevelTaskUpdated.Fire(task, _currentTaskMission);
        if (task.IsComplete)
            ForceCompleteTask();
    }

    /// <param name="rewarded">The goal whose reward is paid, once the authored level has moved on.</param>
    private void StepLevel(int step, bool amongAuthored, MissionBase? rewarded = null)
    {
        // The caller decides this before the step, because the step can change the phase.
        // Finishing level 9 of 0 to 9 sets CurrentLevel to 10, so the check of InRandomPhase below
        // is true and the first random level is drawn in the same call.
        if (amongAuthored)
        {
            PlayerProfile.PreviouslyCompleteLevel = PlayerProfile.CurrentLevel;
            PlayerProfile.CurrentLevel += step;
        }

        if (rewarded is not null)
            PlayerProfile.AddSoftCurrency(rewarded.Reward);
        // Must come before the draw below, which overwrites NextRandomLevel.
        if (!amongAuthored)
            PlayerProfile.PreviouslyCompleteLevel = PlayerProfile.NextRandomLevel;

        if (InRandomPhase)
        {
            PlayerProfile.NextRandomLevel = DrawLevelOtherThan(PlayerProfile.PreviouslyCompleteLevel);
            BeginTask(DrawGoalOtherThan(_currentTaskMission));
        }

        PlayerProfile.VisualCurrentLevel = Tally.Add(PlayerProfile.VisualCurrentLevel, step);
        PlayerProfile.SaveData();
    }

    /// <summary>A single level is played again.</summary>
    private int DrawLevelOtherThan(int played)
    {
        if (_allLevels.Count < 2)
            return 0;

        // Draws from one level fewer and shifts the results from the played level upwards. With 5
        // levels and 2 played, the draw gives 0 to 3: 0 and 1 stay, 2 becomes 3 and 3 becomes 4.
        var drawn = Rng.Range(0, _allLevels.Count - 1);
        return drawn < played ? drawn : drawn + 1;
    }

    /// <summary>When no level names another goal, the same one starts afresh.</summary>
    private MissionBase? DrawGoalOtherThan(MissionBase? reached)
    {
        MissionBuffer.Clear();
        foreach (var level in _allLevels.Levels)
        {
            // A goal that several levels name is added once for each, and is drawn that much more
            // often.
            if (level.NextLevelGoal is { } goal && goal != reached)
                MissionBuffer.Add(goal);
        }

        return MissionBuffer.Count == 0 ? reached : MissionBuffer[Rng.Range(0, MissionBuffer.Count)];
    }
}
