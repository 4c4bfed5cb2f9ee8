namespace Profile;

/// <summary>
/// The statistics of the current or last match, the best ones and the lifetime totals. Its fields, in this order, are
/// part of the save format.
/// </summary>
public sealed class MatchStatsData
{
    /// <summary>The player's likes, without those of a bigger start.</summary>
    public float CurrentScore;
    public float BestScore;
    public int OpponentsEaten;
    public int BestOpponentsEaten;

    /// <summary>Seconds spent among the first five.</summary>
    public float CurrentLeaderboardTime;
    public float BestLeaderboardTime;

    /// <summary>The final rank, counted from 1.</summary>
    public int LastPosition;

    /// <summary>Whether the match has been paid out and added to <see cref="TotalScore"/>.</summary>
    public bool AddedScoreToSC;

    public long TotalScore;
    public long TotalBlobsConsumed;
    public float TotalTopFiveTime;
    public float TotalTopOneTime;
    public long TotalAbilityUsedCount;
    public long TotalReviveCount;
    public long TotalStartBiggerCount;
}
