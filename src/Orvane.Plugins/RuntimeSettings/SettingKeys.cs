/*
 * Names each setting by the one string that finds it both among an asset's local entries and in
 * the remote settings. A string changed here but not in the entry's Id misses that entry, and the
 * read then falls back on a blank one whose number is zero.
 */
namespace RuntimeSettings;

/// <summary>The settings that may be overridden remotely. Their local values are in <c>content/settings</c>.</summary>
public static class SettingKeys
{
    // In the game settings.
    public const string MissionUpdateHours = "Mission_UpdateHours";
    public const string MissionUpdateMinutes = "Mission_UpdateMinutes";
    public const string MissionUpdateSeconds = "Mission_UpdateSeconds";
    public const string ScoreToSCMultiplier = "SoftCurrency_ScoreToSCMultiplier";
    public const string MinPursuitTimeout = "Opponent_MinPursuitTimeout";
    public const string MaxPursuitTimeout = "Opponent_MaxPursuitTimeout";
    public const string DangerSourcesEnabled = "DangerSources_Enabled";

    // In the monetization settings.
    public const string SkinPurchaseCost = "Skin_PurchaseCost";
    /// <summary>
    /// The part before the underscore belongs to the key, and the local lookup is case-sensitive.
    /// </summary>
    public const string VideoReward = "Ads_VideoReward";
    public const string InterstitialTimer = "Ads_InterstitialTimer";
    public const string InterstitialSessions = "Ads_InterstitialSessions";
    public const string RateUsShowAfterSessions = "RateUs_ShowAfterSessions";
    public const string RateUsSessionsFirstTime = "RateUs_SessionsToPlay_FirstTime";
    public const string RateUsSessionsSecondTime = "RateUs_SessionsToPlay_SecondTime";
}
