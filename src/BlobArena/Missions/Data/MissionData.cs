namespace Missions.Data;

/// <summary>The player's progress on one mission. Its fields, in this order, are part of the save format.</summary>
public struct MissionData
{
    public string? Id;
    public bool IsComplete;
    public bool RewardTaken;

    /// <summary>The value of the mission's statistic from which progress is counted.</summary>
    public long InitialValue;

    /// <summary>The fraction of the goal reached; it can pass 1.</summary>
    public float Progress;

    /// <summary>Matches started while the mission was active and unfinished.</summary>
    public int TotalAttempts;
}
