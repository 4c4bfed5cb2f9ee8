/*
 * Gathers the figures of one match from two sources: Hub events count spawns, removals, ability
 * uses and the ending, while NoteFrame reads the state after each frame. Every 60th frame it also
 * samples the food, the leader and a running hash of the blobs. Create it before the match starts,
 * so that it hears of each spawn, call NoteFrame once per frame, and call Report at the end while
 * the level is still loaded.
 */
using Abilities;
using Blobs;
using Data;
using Data.Gameplay;
using Data.Levels;
using Levels;
using MaskUtil;
using Matchmaking;
using Spawning;

namespace Playtest.Matches;

/// <summary>Watches a match frame by frame, without touching it.</summary>
internal sealed class MatchRecorder
{
    private const int FramesPerSample = 60;

    private readonly TestGame _game;
    private readonly LevelData _level;
    private readonly FoodSpawner _food;
    private readonly Matchmaker _matchmaker;
    private readonly SortedDictionary<string, int> _abilityUses = new(StringComparer.Ordinal);
    /// <summary>
    /// Where each blob last counted as moving, and when. Follow must have entered a blob before
    /// NoteStall looks it up, or the lookup throws.
    /// </summary>
    private readonly Dictionary<Blob, (Vector2 Place, float Since)> _lastMoves = [];
    private readonly List<Collider> _foodInView = [];

    /// <summary>
    /// Starts as TimeUp, the enum's zero value, which therefore also means that the match is still
    /// running.
    /// </summary>
    private MatchOutcome _outcome;
    private MatchPlayerData? _leader;
    private ulong _hash = 14695981039346656037;
    private int _frames, _samples, _blobsEaten, _leadChanges;
    private long _foodSum, _foodInViewSum;
    private float _widest, _longestStall;
    private float? _firstMeeting, _protectionEnded;

    public MatchRecorder(TestGame game, LevelData level)
    {
        (_game, _level, _food, _matchmaker) = (game, level, game.Find<FoodSpawner>(), game.Find<Matchmaker>());
        // Starting at 0 lets Follow increment without a check, and lists abilities that nobody
        // used.
        foreach (var ability in AbilityDistributionSystem.AbilityList.Abilities)
            _abilityUses[ability.Id] = 0;

        Hub.BlobSpawned.Subscribe(Follow).Until(App.Lifetime);
        Hub.BlobRemoved.Subscribe(() => _blobsEaten++).Until(App.Lifetime);
        Hub.GameOver
            .Subscribe(over => _outcome = over.Reason == GameOverReason.Consumed ? MatchOutcome.Eaten : MatchOutcome.GoalMet)
            .Until(App.Lifetime);
    }

    public bool IsOver => _outcome != MatchOutcome.TimeUp;

    private float Now => _frames * TestRuntime.DefaultFrameTime;

    /// <summary>
    /// Times are taken before _frames goes up, so what is seen after the first frame is noted at 0
    /// seconds.
    /// </summary>
    public void NoteFrame()
    {
        var view = RenderSystem.Current.Camera!.View;
        if (!_game.Player.IsInvincible)
            _protectionEnded ??= Now;

        foreach (var blob in BlobSystem.Blobs)
        {
            _widest = Math.Max(_widest, blob.MassDiameter);
            if (blob.IsControlledByPlayer)
                continue;

            NoteStall(blob);
            // A blob is in view once its edge reaches in: with a radius of 3 and its centre 2
            // units outside, it counts.
            if (Vector2.Distance(view.ClosestPoint(blob.Position), blob.Position) < blob.MassRadius)
                _firstMeeting ??= Now;
        }

        if (++_frames % FramesPerSample == 0)
            Sample(view);
    }

    public MatchReport Report(MatchSetup setup)
    {
        var arena = _game.Find<LevelSpawner>().CurrentLevel!.Plan.Bounds;
        // At least 1, so that a match shorter than 60 frames does not divide by zero; as a float,
        // it also keeps the fractions of the means.
        var samples = Math.Max(_samples, 1f);
        return new MatchReport
        {
            Level = setup.Level,
            Seed = setup.Seed,
            Outcome = _outcome,
            Seconds = Now,
            StateHash = $"{_hash:x16}",
            Errors = _game.Problems.Count(problem => problem.Level == LogLevel.Error),
            Warnings = _game.Problems.Count(problem => problem.Level == LogLevel.Warning),
            BlobsEaten = _blobsEaten,
            AbilityUses = _abilityUses,
            WidestBlobShare = _widest / Math.Min(arena.Width, arena.Height),
            MeanFoodShare = _foodSum / samples / _level.FoodMaxCount,
            LongestStallSeconds = _longestStall,
            LeadChanges = _leadChanges,
            PlayerLikes = _game.Player.ScoreValue,
            MeanFoodInView = _foodInViewSum / samples,
            FirstMeetingSeconds = _firstMeeting,
            ProtectionEndedSeconds = _protectionEnded,
        };
    }

    /// <summary>
    /// Subscribes once per blob object, or a blob reused from the pool would count each ability use
    /// several times. Place and time are renewed on every spawn, so time spent in the pool is no
    /// stall.
    /// </summary>
    private void Follow(Blob blob)
    {
        // Blobs are pooled, so most have been seen before.
        if (!_lastMoves.ContainsKey(blob))
            blob.AbilitySlot.AbilityUsed.Subscribe(() => _abilityUses[blob.AbilitySlot.CurrentAbility!.Id]++).Until(blob.Lifetime);

        _lastMoves[blob] = (blob.Position, Now);
    }

    /// <summary>
    /// The place stays put until the blob is slowed or gets more than one unit from it, so circling
    /// within that distance still counts as a stall. A blob that settled at 4 seconds and is still
    /// there at 9 has stalled for 5.
    /// </summary>
    private void NoteStall(Blob blob)
    {
        var (place, since) = _lastMoves[blob];
        if (blob.SlowdownMultiplier < 1 || Vector2.DistanceSquared(place, blob.Position) > 1)
            _lastMoves[blob] = (blob.Position, Now);
        else
            _longestStall = Math.Max(_longestStall, Now - since);
    }

    private void Sample(Rect view)
    {
        _samples++;
        _foodSum += _food.CurrentSpawnCount;
        _foodInViewSum += PhysicsWorld.Current.FindInBox(view.Centre, view.Size, 0, Masks.FoodOnly, _foodInView);

        // The first player in the matchmaker's list is taken as the leader. The first sample only
        // sets it, and a lead lost and regained between two samples goes unseen.
        var leader = _matchmaker.Players[0];
        if (_leader is not null && leader != _leader)
            _leadChanges++;

        _leader = leader;
        Mix(_food.CurrentSpawnCount);
        // The hash depends on the order of the blobs as well as on their values.
        foreach (var blob in BlobSystem.Blobs)
        {
            Mix(blob.Position.X);
            Mix(blob.Position.Y);
            Mix(blob.ScoreValue);
        }
    }

    /// <summary>
    /// Xors in the exact bits and then multiplies, so even the smallest difference in a float
    /// changes the hash. The product is meant to wrap around at 64 bits.
    /// </summary>
    private void Mix(float value) => _hash = (_hash ^ BitConverter.SingleToUInt32Bits(value)) * 1099511628211;
}
