using Abilities;
using Blobs;
using Data.Analytics;
using Data.Contracts;
using Data.Gameplay;
using Data.Levels;
using Levels;
using Matchmaking;
using Missions;
using Missions.Data;
using SignalsFramework;
using Skins;
using Skins.Data;

namespace Data;

/// <summary>
/// The game-wide events, through which parts that do not know each other talk. A publication reaches the listeners of
/// that moment at once, in the order in which they subscribed; nothing is kept for later ones.
/// </summary>
public static class Hub
{
    // The match and its level.

    public static readonly Subject<Unit> GameStarted = new();
    public static readonly Subject<Unit> RequestLobbyTransition = new();
    public static readonly Subject<GameOverData> GameOver = new();
    public static readonly Subject<Unit> RevivePlayer = new();

    /// <summary>The player was eaten and will not be revived.</summary>
    public static readonly Subject<Unit> DelayedLobbyTransition = new();

    public static readonly Subject<Unit> AfterPhysicsStep = new();
    public static readonly Subject<Unit> UserMainMenuRequest = new();
    public static readonly Subject<Unit> RestartLevel = new();
    public static readonly Subject<Unit> BeforeLevelGeneration = new();

    /// <summary>The level is built; listeners set themselves up from its data.</summary>
    public static readonly Subject<LevelData> GenerateLevel = new();

    public static readonly Subject<LevelElement> NewLevelElement = new();

    /// <summary>The profile's current level, and the level just built for it.</summary>
    public static readonly Subject<int, LevelObject> LevelGenerationCompleted = new();

    /// <summary>Everybody has the level's data, so spawning may begin.</summary>
    public static readonly Subject<Unit> PostLevelGen = new();

    /// <summary>The level is being torn down.</summary>
    public static readonly Subject<Unit> Cleanup = new();

    public static readonly Subject<Unit> StatTrackingComplete = new();

    /// <summary>The match's likes were turned into coins.</summary>
    public static readonly Subject<Unit> StatTrackingSCPushed = new();

    // Input; positions are screen pixels.

    public static readonly Subject<Vector2> TapDown = new();
    public static readonly Subject<Vector2> TapHeld = new();
    public static readonly Subject<Vector2> TapUp = new();
    public static readonly Subject<Unit> ActionPerformed = new();
    public static readonly Subject<Unit> AbilityRequested = new();
    public static readonly Subject<bool> ToggleMultitouch = new();

    // What enters and leaves the arena.

    public static readonly Subject<SpawnRequestData> RequestBlobToSpawn = new();
    public static readonly Subject<Vector3> FoodModifierAdded = new();
    public static readonly Subject<Vector3> FoodModifierRemoved = new();

    /// <summary>A piece of food left play, or a blob was eaten.</summary>
    public static readonly Subject<IFood> FoodRemoved = new();

    public static readonly Subject<FoodSpawnData> SpawnFoodRequest = new();
    public static readonly Subject<Blob> BlobMassChanged = new();
    public static readonly Subject<Blob> BlobSpawned = new();
    public static readonly Subject<Blob> BlobRemoved = new();

    /// <summary>Its position and scale factor.</summary>
    public static readonly Subject<Vector3, float> DangerSourceAdded = new();

    /// <summary>The position and scale factor that it was added with.</summary>
    public static readonly Subject<Vector3, float> DangerSourceRemoved = new();

    // The player's blob.

    public static readonly Subject<Unit> CurrentPlayerConsumedFood = new();
    public static readonly Subject<Unit> CurrentPlayerConsumedBlob = new();
    public static readonly Subject<Unit> AbilityAvailable = new();

    /// <summary>The player chose another ability.</summary>
    public static readonly Subject<Unit> SocialChanged = new();

    public static readonly Subject<AbilityBase?> PlayerAbilitySet = new();
    public static readonly Subject<AbilityData> PlayerAbilityUsed = new();
    public static readonly Subject<AbilityData> PlayerAbilityStateChanged = new();
    public static readonly Subject<Unit> PlayerAbilityEnded = new();
    public static readonly Subject<Unit> PlayerAbilityLevelUp = new();

    /// <summary>The likes lost, and what took them.</summary>
    public static readonly Subject<float, SceneObject?> CurrentPlayerLostScoreFrom = new();

    /// <summary>The player left a trigger that takes likes.</summary>
    public static readonly Subject<SceneObject> CurrentPlayerLooseTriggerExited = new();

    public static readonly Subject<Unit> CurrentPlayerConsumed = new();

    /// <summary>The danger source, and the position of the detector that found it.</summary>
    public static readonly Subject<Collider, Vector2> CurrentPlayerDangerSourceNearby = new();

    public static readonly Subject<Collider> CurrentPlayerDangerSourceLost = new();
    public static readonly Subject<Vector2> CurrentPlayerPositionChanged = new();
    public static readonly Subject<float> CurrentPlayerRadiusChanged = new();
    public static readonly Subject<float> CurrentPlayerScoreChanged = new();

    /// <summary>At the start of a match, and on a revive.</summary>
    public static readonly Subject<Entity> CurrentPlayerSpawned = new();

    // The level's goal.

    public static readonly Subject<Unit> Pause = new();
    public static readonly Subject<Unit> Unpause = new();
    public static readonly Subject<MissionBase?> CurrentTaskMissionUpdated = new();
    public static readonly Subject<MissionData, MissionBase> LevelTaskUpdated = new();
    public static readonly Subject<MissionBase?> LevelTaskComplete = new();
    public static readonly Subject<Unit> LevelTaskPreviouslyComplete = new();

    // Spawn areas and participants.

    public static readonly Subject<Rect> FoodBoundsAdded = new();
    public static readonly Subject<Rect> BlobSpawnBoundsAdded = new();
    public static readonly Subject<Rect> DangerSourceBoundsAdded = new();
    public static readonly Subject<ITargetable> TargetRemoved = new();
    public static readonly Subject<string> PlayerNameChanged = new();
    public static readonly Subject<MatchPlayerData> PlayerDataAdded = new();

    /// <summary>The matchmaker's own list, which stays ranked for the rest of the match.</summary>
    public static readonly Subject<List<MatchPlayerData>> PlayersGenerated = new();

    public static readonly Subject<List<MatchPlayerData>> PlayersSorted = new();

    // The lobby.

    /// <summary>The new balance.</summary>
    public static readonly Subject<int> SoftCurrencyChanged = new();

    public static readonly Subject<Unit> ToggleSettings = new();
    public static readonly Subject<bool> SoundDisabled = new();

    /// <summary>True when the player asked for the prompt, false when the lobby offers it.</summary>
    public static readonly Subject<bool> ShowRateUs = new();

    public static readonly Subject<Unit> RateUsResolved = new();

    // Adverts.

    public static readonly Subject<Unit> AdsRewardedVideoLoaded = new();
    public static readonly Subject<Unit> AdsRewardedVideoClicked = new();

    /// <summary>Follows every video that closes or cannot be shown, also one that gave its reward.</summary>
    public static readonly Subject<Unit> AdsRewardedVideoCancelled = new();

    public static readonly Subject<Unit> AdsRewardedVideoWatched = new();
    public static readonly Subject<Unit> AdsInterstitialWatched = new();
    public static readonly Subject<Unit> AdsInterstitialFailed = new();
    public static readonly Subject<Unit> AdsInterstitialDismissed = new();
    public static readonly Subject<Unit> AdsBannerLoaded = new();
    public static readonly Subject<Unit> AdsBannerClosed = new();
    public static readonly Subject<Unit> AllocateVideoReward = new();
    public static readonly Subject<Unit> ShowAdsBlocker = new();
    public static readonly Subject<Unit> HideAdsBlocker = new();

    /// <summary>The placement.</summary>
    public static readonly Subject<string> RequestRewardedVideo = new();

    // Analytics.

    public static readonly Subject<VideoAdsAnalyticsData> VideoAdsAvailable = new();
    public static readonly Subject<VideoAdsAnalyticsData> VideoAdsStarted = new();
    public static readonly Subject<VideoAdsAnalyticsData> VideoAdsWatched = new();
    public static readonly Subject<RateUsAnalyticsData> TrackRateUs = new();
    public static readonly Subject<SkinAnalyticsData> TrackSkinPurchase = new();
    public static readonly Subject<SkinAnalyticsData> TrackSkinUsage = new();
    public static readonly Subject<Unit> TrackSkinRandomization = new();

    /// <summary>The name of the analytics event.</summary>
    public static readonly Subject<string> TrackRewardRequest = new();

    public static readonly Subject<Unit> TrackMissionRefresh = new();

    /// <summary>The mission's visible name, and the attempts it took.</summary>
    public static readonly Subject<string, int> TrackMissionCompletion = new();

    /// <summary>The mission's visible name, and the attempts made.</summary>
    public static readonly Subject<string, int> TrackMissionSkipped = new();

    // Screens and sounds.

    public static readonly Subject<bool> ReviveOverlayToggled = new();
    public static readonly Subject<bool> ToggleSkinConstructor = new();
    public static readonly Subject<Unit> CoinFlightComplete = new();
    public static readonly Subject<Unit> LobbyShown = new();

    /// <summary>How far the player's blob now senses danger.</summary>
    public static readonly Subject<float> SFXProximityChanged = new();

    public static readonly Subject<Unit> PlaySFXFollowerHit = new();
    public static readonly Subject<Unit> PlaySFXBeamHit = new();
    public static readonly Subject<SkinElementsData> SetSkin = new();
    public static readonly Subject<SkinElement> SkinBodySelected = new();

    // Debug options.

    public static readonly Subject<Unit> RefreshLobbyUI = new();
    public static readonly Subject<Unit> CheatIncrementLevel = new();
    public static readonly Subject<Unit> CheatDecrementLevel = new();

    // Daily missions.

    /// <summary>In ticks of 100 nanoseconds.</summary>
    public static readonly Subject<long> TimeLeftToMissionUpdate = new();

    /// <summary>The mission's id.</summary>
    public static readonly Subject<string> MissionRewardTaken = new();

    public static readonly Subject<Unit> GenerateNewMissions = new();
    public static readonly Subject<Unit> NewMissionsGenerated = new();
    public static readonly Subject<Unit> ActiveMissionStateChanged = new();
}
