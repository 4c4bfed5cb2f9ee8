using System.Diagnostics;
using Abilities;
using Blobs;
using Data;
using Data.Levels;
using PlayerControl;
using Spawning;

namespace Playtest.Bench;

/// <summary>
/// Plays a match to warm the code and the pools, and then measures another. The pilot cannot be eaten, and thinks
/// between the measured frames.
/// </summary>
internal sealed class BenchMatch : IDisposable
{
    private const int FramesPerSecond = 60;
    private const int LobbyFrames = 5 * FramesPerSecond;
    private const int SeedsToTry = 5;

    private readonly int _seed;
    private readonly TestGame _game;
    private readonly Pilot _pilot;
    private readonly FoodSpawner _food;
    private readonly HashSet<Blob> _watched = new(2 * LevelData.MaxOpponentCount);
    private readonly SortedDictionary<string, int> _abilityUses = new(StringComparer.Ordinal);

    private BenchMatch(ContentSource content, int seed)
    {
        _seed = seed;
        _game = new TestGame(options => options with { Content = content, Seed = seed });
        _game.Runtime.Sound.HasOutput = true;
        (_pilot, _food) = (new Pilot(_game), _game.Find<FoodSpawner>());
        Hub.BlobSpawned.Subscribe(CountAbilityUses).Until(App.Lifetime);
        ForgetAbilityUses();
    }

    /// <summary>
    /// Measures the match of the first seed, from the one given, in which the pilot lasts the time. God mode keeps
    /// hazards and blobs off it, but another blob's followers can still eat a small pilot.
    /// </summary>
    /// <param name="profile">Hears where the measured frames go, which slows them; null to leave them alone.</param>
    public static Measurement Measure(ContentSource content, int seed, float seconds, FrameProfile? profile = null)
    {
        var frames = (int)MathF.Ceiling(seconds * FramesPerSecond);
        for (var tried = 0; tried < SeedsToTry; tried++)
        {
            using var match = new BenchMatch(content, seed + tried);
            if (match.Play(frames, profile: null) is not null && match.Play(frames, profile) is { } result)
                return result;
        }

        throw new InvalidOperationException($"The pilot was eaten in each of {SeedsToTry} seeds from {seed}.");
    }

    public void Dispose() => _game.Dispose();

    /// <returns>Null if the pilot was eaten.</returns>
    private Measurement? Play(int frames, FrameProfile? profile)
    {
        _game.RunFrames(LobbyFrames);
        _game.ClearLobby();

        // What loading and earlier runs left behind is not this match's to collect.
        GC.Collect();

        var result = new Measurement(frames)
        {
            Seed = _seed,
            MatchStartMs = PressPlay(),
            MatchStartDrawCalls = _game.Runtime.Rendering.DrawList.Batches.Length,
        };
        _game.RunUntil(() => !_game.LobbyIsShown);
        var player = _game.Player;
        player.Invincibility.StopInvincibility();
        player.SceneObject.Get<Player>().ToggleHitCollider();

        ForgetAbilityUses();
        var collections = GC.CollectionCount(0);
        for (var frame = 0; frame < frames; frame++)
        {
            if (!player.IsInPlay)
                return null;

            _pilot.Steer(player);
            var bytes = GC.GetAllocatedBytesForCurrentThread();
            result.FrameMs[frame] = TimeFrame(profile);
            result.Bytes += GC.GetAllocatedBytesForCurrentThread() - bytes;
            result.DrawCalls[frame] = _game.Runtime.Rendering.DrawList.Batches.Length;
            result.Blobs[frame] = BlobSystem.Blobs.Count;
            result.Food[frame] = _food.CurrentSpawnCount;
            result.MostPilotLikes = Math.Max(result.MostPilotLikes, player.ScoreValue);
        }

        result.Collections = GC.CollectionCount(0) - collections;
        result.AbilityUses = new(_abilityUses);
        if (!_game.IsVisible("MatchDisplay/Home"))
            throw new InvalidOperationException("The match ended before its time was up.");

        _pilot.LetGo();
        _game.RunFrames(1);
        _game.GoHome();
        return result;
    }

    /// <returns>The milliseconds of the frame in which the match starts.</returns>
    private double PressPlay()
    {
        var hasStarted = false;
        using var watch = Hub.GameStarted.Subscribe(() => hasStarted = true);
        var button = _game.CentreOf("Lobby/Play");
        _game.PressPointer(button);
        _game.Runtime.Input.Feed.ReleasePointer(button);

        var ms = TimeFrame(profile: null);
        return hasStarted ? ms : throw new InvalidOperationException("Pressing Play did not start a match.");
    }

    private double TimeFrame(FrameProfile? profile)
    {
        profile?.BeginFrame();
        var start = Stopwatch.GetTimestamp();
        _game.Runtime.RunFrame(1f / FramesPerSecond);
        var elapsed = Stopwatch.GetElapsedTime(start);
        profile?.EndFrame();
        return elapsed.TotalMilliseconds;
    }

    private void CountAbilityUses(Blob blob)
    {
        // Blobs are pooled, so most have been seen before.
        if (_watched.Add(blob))
            Watch(blob.AbilitySlot);
    }

    private void Watch(AbilitySlot slot) =>
        slot.AbilityUsed.Subscribe(() => _abilityUses[slot.CurrentAbility!.Id]++).Until(slot.Lifetime);

    private void ForgetAbilityUses()
    {
        foreach (var ability in AbilityDistributionSystem.AbilityList.Abilities)
            _abilityUses[ability.Id] = 0;
    }
}
