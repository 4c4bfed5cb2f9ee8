using Blobs;
using Data;
using Data.Gameplay;
using Data.Levels;
using Matchmaking;
using SignalsFramework;
using Skins;
using Skins.Data;

namespace Harness;

public sealed partial class TestGame
{
    private int _blobsSpawned;

    /// <summary>The participants of the match, ranked.</summary>
    public IReadOnlyList<MatchPlayerData> Participants => Find<Matchmaker>().Players;

    /// <summary>The player's blob, or the last one if it has been eaten.</summary>
    public Blob Player => Participants.Single(participant => participant.ControlledByPlayer).Blob!;

    /// <summary>Starts a match as Play does, and runs until the player's blob, the last to come, is in it.</summary>
    public void StartMatch()
    {
        // Some of what listens for a match sets itself up in the first frame.
        RunUntil(() => Clock.FrameCount > 0);
        _blobsSpawned = 0;
        Hub.GameStarted.Fire();
        RunUntil(() => Participants.Any(participant => participant is { ControlledByPlayer: true, HasBlob: true }));
    }

    /// <summary>Leaves for the lobby as Home does.</summary>
    public void LeaveMatch()
    {
        Hub.UserMainMenuRequest.Fire();
        RunFrames(1);
    }

    /// <summary>
    /// Puts an unprotected blob into the match, which takes a frame. It is no participant, so it does not come back
    /// when eaten, and unless it has an opponent's template it moves only where the test steers it.
    /// </summary>
    public Blob SpawnBlob(float likes, Vector2 at, string template = "templates/blobs/blob")
    {
        var id = LevelData.MaxOpponentCount + 1 - _blobsSpawned++;
        if (id <= Participants.Count)
            throw new InvalidOperationException("The match has no room for another blob; use the empty arena.");

        Blob? blob = null;
        using var watch = Hub.BlobSpawned.Where(spawned => spawned.Id == id).Subscribe(spawned =>
        {
            blob = spawned;
            blob.PlaceAt(at);
            blob.Resize(likes);
        });

        Hub.RequestBlobToSpawn.Fire(new SpawnRequestData
        {
            Id = id,
            Prefab = Content.Get<Template>(template),
            Skin = new SkinElementsData(SkinSystem.GenerateRandomWeightedAvatar()),
        });
        RunUntil(() => blob is not null);
        return blob!;
    }
}
