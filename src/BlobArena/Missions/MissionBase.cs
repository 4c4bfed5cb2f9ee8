using Missions.Data;
using Profile;
using UtilityGame;

namespace Missions;

/// <summary>
/// A level goal or a daily mission: what to do, how it reads and what it pays. The asset holds no progress; it creates
/// and updates a <see cref="MissionData"/> that the profile keeps.
/// </summary>
public abstract class MissionBase : DataAsset, IValidatable
{
    private const string GoalPlaceholder = "{0}";

    [Serialized, UniqueIdentifier] private string _id = null!;
    [Serialized, RequireInput] private string _visibleName = null!;
    [Serialized, RequireInput] private string _description = null!;
    [Serialized] private bool _insertGoalToDescription = true;
    [Serialized] private bool _goalTextToMinutes;
    [Serialized] private string _goalColorHex = "#FFFFFF";
    [Serialized] private int _goal;
    [Serialized] private int _goalVisualMultiplier = 1;
    [Serialized] private int _reward;
    [Serialized] private bool _resetOnMatchStart;

    public string Id => _id;
    public string VisibleName => _visibleName;
    public string Description => _description;
    public bool InsertGoalToDescription => _insertGoalToDescription;

    /// <summary>Whether the goal is a number of seconds that is shown as whole minutes.</summary>
    public bool GoalTextToMinutes => _goalTextToMinutes;

    public int Goal => _goal;

    /// <summary>A factor on the goal for display only.</summary>
    public int GoalVisualMultiplier => _goalVisualMultiplier;

    /// <summary>Coins paid for the mission.</summary>
    public int Reward => _reward;

    /// <summary>Whether the goal has to be reached within one match, for the kinds that can count that way.</summary>
    protected bool ResetOnMatchStart => _resetOnMatchStart;

    /// <summary>Lets a kind adjust a record that was saved by an earlier run of the game.</summary>
    public virtual void OnGameRestart(ref MissionData data)
    {
    }

    public abstract MissionData GenerateInitialMissionData();

    public virtual void UpdateMatchStartState(ref MissionData data) =>
        data.TotalAttempts = Tally.Add(data.TotalAttempts, 1);

    public abstract void UpdateMatchCompletionState(ref MissionData data);

    public string CreateDescriptionString() =>
        _insertGoalToDescription ? _description.Replace(GoalPlaceholder, GetHighlightedText(GoalText())) : _description;

    public string GetHighlightedText(string value) => $"<color={_goalColorHex}>{value}</color>";

    IEnumerable<string> IValidatable.FindFaults() => _goal > 0 ? [] : ["a mission's goal must be above 0"];

    private string GoalText()
    {
        if (_goalTextToMinutes)
            return StringCache.CachedString(_goal / 60);

        var shown = (long)_goal * _goalVisualMultiplier;
        return _goalVisualMultiplier > 1 ? StringCache.CachedThousandsString(shown) : StringCache.CachedString(shown);
    }
}
