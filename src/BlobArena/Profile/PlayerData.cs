using Missions.Data;
using Skins.Data;

namespace Profile;

/// <summary>
/// Everything that is remembered about the player; <see cref="PlayerProfile"/> says what each field means. The fields,
/// in this order, are the save format.
/// </summary>
public sealed class PlayerData
{
    public string? Name;
    public int CurrentLevel;
    public int VisualCurrentLevel;
    public int NextRandomLevel;
    public int SoftCurrency;
    public bool RateUsDeniedCompletely;
    public bool RateUsFirstCancel;
    public bool RateUsSecondCancel;
    public int RateUsSessionPlays;
    public long LastCancelTime;
    public int TotalSessionsPlayed;
    public bool ShouldStartBigger;
    public bool SoundDisabled;
    public MatchStatsData? MatchStatsData;
    public SkinSerializationData? SkinData;
    public bool FirstStartDone;
    public bool GameWithStartBiggerEntered;
    public bool SkinConstructorOpenedPreviously;
    public HashSet<string>? UnlockedSkins = [];
    public List<string>? MissionList = [];
    public List<MissionData>? CurrentMissions = [];
    public DateTime LastMissionGenerationTime;
    public bool HasNewMissions;
    public int Version;
    public MissionData CurrentTask;
    public int PreviouslyCompleteLevel;
    public string? SelectedSocial;
    public string? LastPlayedSocial;
}
