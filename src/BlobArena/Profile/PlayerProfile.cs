using Data;
using Missions.Data;
using SignalsFramework;
using Skins.Data;

namespace Profile;

/// <summary>
/// The player's lasting state, loaded before the first scene. No setter saves: changes reach the file with the next
/// <see cref="SaveData"/>.
/// </summary>
public static partial class PlayerProfile
{
    private static PlayerData _data = null!;

    public static string Name
    {
        get => _data.Name!;
        set
        {
            _data.Name = value;
            Hub.PlayerNameChanged.Fire(value);
        }
    }

    /// <summary>Coins, never fewer than none. Earnings and prices go through <see cref="AddSoftCurrency"/>.</summary>
    public static int SoftCurrency
    {
        get => _data.SoftCurrency;
        set
        {
            _data.SoftCurrency = Math.Max(value, 0);
            Hub.SoftCurrencyChanged.Fire(_data.SoftCurrency);
        }
    }

    public static bool SoundDisabled
    {
        get => _data.SoundDisabled;
        set
        {
            _data.SoundDisabled = value;
            UpdateAudioState();
            Hub.SoundDisabled.Fire(value);
        }
    }

    /// <summary>The id of the ability chosen in the lobby; none means a random one.</summary>
    public static string? SelectedSocial
    {
        get => _data.SelectedSocial;
        set
        {
            _data.SelectedSocial = value;
            Hub.SocialChanged.Fire();
        }
    }

    public static MatchStatsData Stats { get => _data.MatchStatsData!; set => _data.MatchStatsData = value; }

    /// <summary>The index of the authored level that the player is on; it stops at the number of levels.</summary>
    public static int CurrentLevel { get => _data.CurrentLevel; set => _data.CurrentLevel = Math.Max(value, 0); }

    /// <summary>The level as the player counts it, from 0 and on past the last authored one.</summary>
    public static int VisualCurrentLevel
    {
        get => _data.VisualCurrentLevel;
        set => _data.VisualCurrentLevel = Math.Max(value, 0);
    }

    /// <summary>The level that is replayed once all of them are done.</summary>
    public static int NextRandomLevel { get => _data.NextRandomLevel; set => _data.NextRandomLevel = value; }

    /// <summary>The authored level whose goal was completed last.</summary>
    public static int PreviouslyCompleteLevel
    {
        get => _data.PreviouslyCompleteLevel;
        set => _data.PreviouslyCompleteLevel = value;
    }

    /// <summary>The progress on the current level's goal.</summary>
    public static MissionData CurrentTask { get => _data.CurrentTask; set => _data.CurrentTask = value; }

    /// <summary>The local time at which the daily missions are next renewed.</summary>
    public static DateTime LastMissionGenerationTime
    {
        get => _data.LastMissionGenerationTime;
        set => _data.LastMissionGenerationTime = value;
    }

    /// <summary>Missions were issued that the player has not seen yet.</summary>
    public static bool HasNewMissions { get => _data.HasNewMissions; set => _data.HasNewMissions = value; }

    /// <summary>Matches played, counted on the return to the lobby.</summary>
    public static int TotalSessionsPlayed
    {
        get => _data.TotalSessionsPlayed;
        set => _data.TotalSessionsPlayed = value;
    }

    public static bool FirstStartDone { get => _data.FirstStartDone; set => _data.FirstStartDone = value; }

    /// <summary>A bigger start has been earned for the next match.</summary>
    public static bool ShouldStartBigger { get => _data.ShouldStartBigger; set => _data.ShouldStartBigger = value; }

    public static bool GameWithStartBiggerEntered
    {
        get => _data.GameWithStartBiggerEntered;
        set => _data.GameWithStartBiggerEntered = value;
    }

    /// <summary>Null until a first skin has been rolled.</summary>
    public static SkinSerializationData? SkinData { get => _data.SkinData; set => _data.SkinData = value; }

    public static bool SkinConstructorOpenedPreviously
    {
        get => _data.SkinConstructorOpenedPreviously;
        set => _data.SkinConstructorOpenedPreviously = value;
    }

    /// <summary>The id of the ability used in the previous match.</summary>
    public static string? PreviouslyUsedSocial { get => _data.LastPlayedSocial; set => _data.LastPlayedSocial = value; }

    public static bool RateUsDeniedCompletely
    {
        get => _data.RateUsDeniedCompletely;
        set => _data.RateUsDeniedCompletely = value;
    }

    public static bool RateUsFirstCancel { get => _data.RateUsFirstCancel; set => _data.RateUsFirstCancel = value; }

    public static bool RateUsSecondCancel { get => _data.RateUsSecondCancel; set => _data.RateUsSecondCancel = value; }

    /// <summary>Matches played since the rating prompt was last cancelled.</summary>
    public static int RateUsSessionPlays { get => _data.RateUsSessionPlays; set => _data.RateUsSessionPlays = value; }

    /// <summary>In Unix seconds.</summary>
    public static long RateUsLastCancelTime { get => _data.LastCancelTime; set => _data.LastCancelTime = value; }

    /// <summary>The ids of the daily missions still to be issued, the next one last.</summary>
    public static List<string> MissionList => _data.MissionList!;

    /// <summary>The active daily missions, in the order in which they are shown.</summary>
    public static List<MissionData> CurrentMissions => _data.CurrentMissions!;

    /// <summary>Pays coins, or takes them for a negative sum. The balance stops at none and at int.MaxValue.</summary>
    public static void AddSoftCurrency(long coins) => SoftCurrency = Tally.Add(SoftCurrency, coins);

    public static void UpdateAudioState() => SoundMixer.Current.Muted = SoundDisabled;

    /// <summary>Folds the last match into the best values.</summary>
    public static void SwapStatsToBest()
    {
        Stats.BestScore = MathF.Ceiling(Math.Max(Stats.BestScore, Stats.CurrentScore));
        Stats.BestOpponentsEaten = Math.Max(Stats.BestOpponentsEaten, Stats.OpponentsEaten);
        Stats.BestLeaderboardTime = Math.Max(Stats.BestLeaderboardTime, Stats.CurrentLeaderboardTime);
    }

    public static void ResetCurrentMatchStats()
    {
        Stats.CurrentScore = 0;
        Stats.OpponentsEaten = 0;
        Stats.CurrentLeaderboardTime = 0;
    }

    /// <summary>Elements that are unlocked by default are not recorded; callers test that flag themselves.</summary>
    public static bool IsSkinElementUnlocked(string id) => _data.UnlockedSkins!.Contains(id);

    public static void UnlockSkinElement(string id) => _data.UnlockedSkins!.Add(id);

    public static void UnlockSkin(SkinElementsData data)
    {
        if (data.Body is { UnlockedByDefault: false } body)
            UnlockSkinElement(body.Id);
    }
}
