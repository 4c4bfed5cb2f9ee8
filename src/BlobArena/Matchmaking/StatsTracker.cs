/*
 * Follows the player's match through Hub signals and writes the results to the profile's
 * statistics. A new level resets the bonus of a bigger start, and the player's spawn opens the
 * match for payment and starts the per-frame leaderboard timing. Score signals keep the current
 * score free of the bonus. Completing the level task or leaving for the lobby stops the timing and
 * pays out. The AddedScoreToSC flag, kept with the statistics, stops a second payment when both
 * happen.
 */
using Data;
using Profile;
using RuntimeSettings;
using SignalsFramework;
using UpdateSys;

namespace Matchmaking;

/// <summary>Keeps the player's statistics in the profile, and pays each match's likes out as coins, once.</summary>
public sealed class StatsTracker : SceneComponent, IUpdatable
{
    private const int LeaderboardPlaces = 5;

    [Serialized] private bool _debugOutputScoreReward;

    private List<MatchPlayerData> _players = [];
    private bool _tracking;
    private bool _startedBigger;
    private float _likes;

    /// <summary>What is left of a bigger start: losses come out of these likes first.</summary>
    private float _startBiggerExtraLikes;

    private static MatchStatsData Data => PlayerProfile.Stats;

    private static float MatchScore
    {
        set => Data.CurrentScore = value;
    }

    private static int LastPosition
    {
        // Takes a place counted from 0 and stores it counted from 1.
        set => Data.LastPosition = value + 1;
    }

    private float BonusLikes => _startedBigger ? _startBiggerExtraLikes : 0;

    public void OnSystemUpdate(float deltaTime) => TryToIncrementLeaderboardTime(deltaTime);

    public void DebugOutputScoreCurrency(float currentScore, float evalResult)
    {
        if (_debugOutputScoreReward)
            Log.Info($"Likes: {currentScore} Soft Currency reward: {evalResult}");
    }

    protected override void OnCreated()
    {
        Hub.GameStarted.Subscribe(OnGameStarted).Until(Lifetime);
        Hub.GenerateLevel.Subscribe(_ => OnLevelGenerated()).Until(Lifetime);
        Hub.CurrentPlayerSpawned.Subscribe(_ => StartStatsTracking()).Until(Lifetime);
        Hub.RequestLobbyTransition.Subscribe(OnMatchLeft).Until(Lifetime);
        Hub.LevelTaskComplete.Subscribe(_ => StopStatsTracking()).Until(Lifetime);
        Hub.CurrentPlayerConsumedBlob.Subscribe(OnBlobEaten).Until(Lifetime);
        Hub.CurrentPlayerScoreChanged.Subscribe(UpdateMatchScore).Until(Lifetime);
        Hub.CurrentPlayerLostScoreFrom.Subscribe(loss => ReduceBonus(loss.X1)).Until(Lifetime);
        Hub.PlayersGenerated.Subscribe(OnPlayersGenerated).Until(Lifetime);
        Hub.GameOver.Subscribe(result => LastPosition = result.LastPosition).Until(Lifetime);
        Hub.PlayerAbilityUsed.Subscribe(_ => Data.TotalAbilityUsedCount = Tally.Add(Data.TotalAbilityUsedCount, 1))
            .Until(Lifetime);
        Hub.RevivePlayer.Subscribe(() => Data.TotalReviveCount = Tally.Add(Data.TotalReviveCount, 1)).Until(Lifetime);
    }

    /// <summary>Settles a match that was cut short by closing the game.</summary>
    protected override void OnFirstFrame()
    {
        PlayerProfile.SwapStatsToBest();
        // No level has set _startedBigger yet, so the bonus counts as 0 and only the stored score
        // is paid.
        PushScoreToSC();
        Hub.StatTrackingComplete.Fire();
    }

    protected override void OnDisabled() => this.StopUpdate();

    private static void OnGameStarted()
    {
        PlayerProfile.FirstStartDone = true;
        PlayerProfile.ResetCurrentMatchStats();
    }

    private static void OnBlobEaten()
    {
        Data.OpponentsEaten = Tally.Add(Data.OpponentsEaten, 1);
        Data.TotalBlobsConsumed = Tally.Add(Data.TotalBlobsConsumed, 1);
    }

    private void OnLevelGenerated()
    {
        _startedBigger = PlayerProfile.ShouldStartBigger;
        // Filled for every level; BonusLikes hides it unless the match started bigger.
        _startBiggerExtraLikes = Settings.GameSettings.StartBiggerLikeCount;
    }

    private void OnPlayersGenerated(List<MatchPlayerData> players)
    {
        // Assumes last place until a game over reports the real one: 20 participants are stored as
        // place 20.
        LastPosition = players.Count - 1;
        // This is the list Matchmaker keeps sorting, so the player's place can be read from it
        // each frame.
        _players = players;
    }

    private void OnMatchLeft()
    {
        PlayerProfile.RateUsSessionPlays = Tally.Add(PlayerProfile.RateUsSessionPlays, 1);
        PlayerProfile.TotalSessionsPlayed = Tally.Add(PlayerProfile.TotalSessionsPlayed, 1);
        StopStatsTracking();
    }

    private void UpdateMatchScore(float likes)
    {
        // Kept with the bonus included, so that ReduceBonus can work out the score again.
        _likes = likes;
        MatchScore = likes - BonusLikes;
    }

    private void ReduceBonus(float loss)
    {
        if (!_startedBigger)
            return;

        // The blob has reported its new likes already, and they were counted against the old bonus.
        _startBiggerExtraLikes = Math.Max(_startBiggerExtraLikes - loss, 0);
        // With a bonus of 50 and 80 likes the score is 30. Losing 20 first reports 60 likes and a
        // score of 10; the bonus then drops to 30 and the score returns to 30. Only losses beyond
        // the bonus lower it.
        UpdateMatchScore(_likes);
    }

    private void StartStatsTracking()
    {
        // A revive goes on with the running match.
        if (_tracking)
            return;

        // Opens the new match for payment; doing this again on a revive would be wrong for a match
        // already under way, hence the check above.
        Data.AddedScoreToSC = false;
        this.StartUpdate();
        _tracking = true;
    }

    private void StopStatsTracking()
    {
        // Pays before the completion signal, so its listeners see the updated statistics.
        PushScoreToSC();
        this.StopUpdate();
        Hub.StatTrackingComplete.Fire();
        _tracking = false;
    }

    private void TryToIncrementLeaderboardTime(float deltaTime)
    {
        var place = Ranking.PlaceOfPlayer(_players);
        // Places count from 0, so 0 to 4 earn time, and -1, no player, earns none. First place
        // adds to both totals.
        if (place is < 0 or >= LeaderboardPlaces)
            return;

        Data.CurrentLeaderboardTime += deltaTime;
        Data.TotalTopFiveTime += deltaTime;
        if (place == 0)
            Data.TotalTopOneTime += deltaTime;
    }

    private void PushScoreToSC()
    {
        if (!Data.AddedScoreToSC)
        {
            var settings = Settings.GameSettings;
            // Coins are worked out from the likes with what is left of the bonus, but TotalScore
            // grows without it. With a score of 30.2 and a bonus of 50, the curve is read at 80.2
            // and the total grows by 31. The cast drops fractions of a coin.
            var coins = settings.LikesToSoftCurrency.Evaluate(Data.CurrentScore + BonusLikes)
                * settings.GetFloat(SettingKeys.ScoreToSCMultiplier);
            PlayerProfile.AddSoftCurrency((long)coins);
            Data.TotalScore = Tally.Add(Data.TotalScore, (long)MathF.Ceiling(Data.CurrentScore));
            Data.AddedScoreToSC = true;
        }

        // Fired even when nothing was left to pay, so listeners are not left waiting.
        Hub.StatTrackingSCPushed.Fire();
    }
}
