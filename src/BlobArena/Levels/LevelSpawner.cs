/*
 * Keeps at most one level standing under the root. Start and restart signals both lead through
 * LoadCurrentLevel to LoadLevel, which announces each stage on the hub, while GenerateLevel clears
 * the old level before it builds the new one.
 */
using Cleaning;
using Data;
using Data.Levels;
using EditorExtensions.Attributes;
using EntitiesExt;
using Profile;
using SignalsFramework;

namespace Levels;

/// <summary>Builds the player's level when a match starts, and takes it down on the way back to the lobby.</summary>
public sealed class LevelSpawner : SceneComponent
{
    [Serialized, RequireInput] private Transform _root = null!;
    [Serialized, RequireInput] private LevelList _levelList = null!;

    private LevelObject? _levelObject;

    /// <summary>The level being played; null in the lobby.</summary>
    public LevelObject? CurrentLevel => _levelObject;

    /// <summary>
    /// Past the end of the list a random level is taken: with ten levels, index 9 is the last
    /// played in order and 10 is not.
    /// </summary>
    public void LoadCurrentLevel()
    {
        var index = PlayerProfile.CurrentLevel;
        LoadLevel(_levelList.Levels[index < _levelList.Count ? index : PlayerProfile.NextRandomLevel]);
    }

    public void LoadLevel(LevelData data)
    {
        Hub.BeforeLevelGeneration.Fire();
        GenerateLevel(data);
        Hub.GenerateLevel.Fire(data);
        Hub.PostLevelGen.Fire();
    }

    public void GenerateLevel(LevelData data)
    {
        DecommissionLevel();

        _levelObject = data.LevelPrefab.Instantiate().Get<LevelObject>();
        _levelObject.AttachTo(_root);
        _levelObject.ConstructLevel();
        _levelObject.ApplyLevelBackground(data.LevelBackgroundMat);
        // Carries the profile's level, even when a random one was built in its place.
        Hub.LevelGenerationCompleted.Fire(PlayerProfile.CurrentLevel, _levelObject);
    }

    public void DecommissionLevel()
    {
        if (_levelObject is null)
            return;

        // The pieces are children of the level object, so they are handed back before it is
        // destroyed.
        _levelObject.DecommissionLevel();
        _levelObject.SceneObject.Destroy();
        Hub.Cleanup.Fire();
        EntitiesBridge.CreateEntity(CleanupSystem.CleanupEntity, out _, out _);
        // Cleared last, so Cleanup handlers still find CurrentLevel set.
        _levelObject = null;
    }

    protected override void OnCreated()
    {
        Hub.GameStarted.Subscribe(_ => LoadCurrentLevel()).Until(Lifetime);
        Hub.RestartLevel.Subscribe(_ => LoadCurrentLevel()).Until(Lifetime);
        Hub.RequestLobbyTransition.Subscribe(_ => DecommissionLevel()).Until(Lifetime);
    }
}
