/*
 * Changes likes, levels, currency, missions and the game's screens on a tester's request, through
 * static methods marked with DebugOption and one of the group names below. The class keeps no
 * state: an option looks up its target in the running scene when called, or goes straight to the
 * profile or the Hub. Likes options funnel into AddLikes and level options into StepLevel. Find
 * also accepts inactive components while FindPlayer does not, so options on the player's blob do
 * nothing between matches.
 */
using Abilities;
using Blobs;
using Data;
using Matchmaking;
using Missions;
using PlayerControl;
using Profile;
using SignalsFramework;
using UI;
using UI.Lobby;
using UI.Missions;

namespace DebugOptions;

/// <summary>What the debug panel lets a tester do. An option whose target is not in the scene does nothing.</summary>
public sealed class CheatOptions
{
    private const string MassIncrement = "Mass Increment";
    private const string MassDecrement = "Mass Decrement";
    private const string GameFlow = "Game Flow";
    private const string Levels = "Levels";
    private const string Economy = "Economy";
    private const string Misc = "Misc";

    [DebugOption(MassIncrement)]
    public static void AddLikes() => AddLikes(1);

    [DebugOption(MassIncrement)]
    public static void AddX10Likes() => AddLikes(10);

    [DebugOption(MassIncrement)]
    public static void AddX100Likes() => AddLikes(100);

    [DebugOption(MassDecrement)]
    public static void RemoveLikes() => AddLikes(-1);

    [DebugOption(MassDecrement)]
    public static void RemoveX10Likes() => AddLikes(-10);

    [DebugOption(MassDecrement)]
    public static void RemoveX100Likes() => AddLikes(-100);

    [DebugOption(GameFlow)]
    public static void ToggleGodMode() => FindPlayer()?.ToggleHitCollider();

    [DebugOption(GameFlow)]
    public static void CompleteLevelGoal()
    {
        // The pattern fails both without a matchmaker and outside a match, so the goal is forced
        // only while one is in progress.
        if (Find<Matchmaker>() is { MatchInProgress: true })
            Find<MissionSystem>()?.ForceCompleteTask();
    }

    [DebugOption(GameFlow)]
    public static void SetAllSocialAsUnlocked()
    {
        if (Find<SocialSelectionPanel>() is not { } picker)
            return;

        // The static flag outlives this panel. Both flags must be set before SetupState runs.
        picker.AlwaysUnlocked = AbilityDistributionSystem.SocialAlwaysUnlocked = true;
        picker.SetupState();
    }

    [DebugOption(Levels)]
    public static void DecrementLevel() => StepLevel(Hub.CheatDecrementLevel);

    [DebugOption(Levels)]
    public static void IncrementLevel() => StepLevel(Hub.CheatIncrementLevel);

    [DebugOption(Economy)]
    public static void AddSoftCurrency100() => PlayerProfile.AddSoftCurrency(100);

    [DebugOption(Economy)]
    public static void AddSoftCurrency1000() => PlayerProfile.AddSoftCurrency(1000);

    [DebugOption(Economy)]
    public static void AddSoftCurrency10000() => PlayerProfile.AddSoftCurrency(10000);

    /// <summary>
    /// Sets the current and the best time alike to 300 seconds.
    /// </summary>
    [DebugOption(Misc)]
    public static void SetFiveMinutesToStats() =>
        PlayerProfile.Stats.CurrentLeaderboardTime = PlayerProfile.Stats.BestLeaderboardTime = 5 * 60;

    /// <summary>Leaves their rewards to be claimed.</summary>
    [DebugOption(Misc)]
    public static void CompleteCurrentMissions()
    {
        var missions = PlayerProfile.CurrentMissions;
        // The with expression yields a changed copy, so each entry has to be written back by
        // index.
        for (var i = 0; i < missions.Count; i++)
            missions[i] = missions[i] with { IsComplete = true, Progress = 1 };

        // Listeners run at once, so this waits until the whole list is updated.
        Hub.ActiveMissionStateChanged.Fire();
        Find<MissionsPanel>()?.PopulateMissionItems();
    }

    [DebugOption(Misc)]
    public static void ToggleGameUI() => Find<GameUI>()?.CheatToggleUI();

    private static void AddLikes(float amount)
    {
        if (GetPlayerBlob() is not { } blob)
            return;

        blob.ScoreValue += amount;
        // Only a gain is announced: AddLikes(-10) lowers the score without firing ScoreIncreased.
        if (amount > 0)
            blob.ScoreIncreased.Fire(amount);
    }

    private static void StepLevel(Subject<Unit> step)
    {
        // Listeners change the level within this call, so the lobby refresh has to come second.
        step.Fire();
        Hub.RefreshLobbyUI.Fire();
    }

    private static Blob? GetPlayerBlob() => FindPlayer()?.SceneObject.Find<Blob>();

    // Between matches the player's blob waits in its pool, switched off.
    private static Player? FindPlayer() => Runtime.Current.Scene.FindAll<Player>().FirstOrDefault();

    private static T? Find<T>() where T : SceneComponent =>
        Runtime.Current.Scene.FindAll<T>(includeInactive: true).FirstOrDefault();
}
