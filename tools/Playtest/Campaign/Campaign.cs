/*
 * Plays one profile through match after match in a single TestGame, then sums the career up in a
 * CampaignReport. Each round clears the lobby, starts a match, lets the pilot steer frame by frame
 * and leaves by the way that fits the ending. Two Hub events feed the loop: a game over sets the
 * local ending, and a watched interstitial is noted with the match count and the time. Both lists
 * belong to the instance and are not emptied, so a second call of Play would add to the first
 * one's results.
 */
using Data;
using Data.Gameplay;
using Data.Levels;
using Integration.Ads;
using Playtest.Matches;
using Profile;
using RuntimeSettings;

namespace Playtest.Campaign;

/// <summary>
/// A new player's career: the pilot presses Play, plays until the match ends or time is up, answers whatever comes
/// (no revive, no doubled reward) and returns to the lobby, where it clears the rating prompt and any interstitial.
/// </summary>
internal sealed class Campaign(int seed, float seconds)
{
    private readonly List<CampaignMatch> _matches = [];
    /// <summary>
    /// AfterMatches is the size of _matches at the event, and a match joins that list only once the
    /// return to the lobby is done.
    /// </summary>
    private readonly List<(int AfterMatches, float At)> _interstitials = [];

    /// <summary>
    /// Game time, taken from the frame count, so the speed of the machine does not change it.
    /// </summary>
    private static float Now => Clock.FrameCount * TestRuntime.DefaultFrameTime;

    public CampaignReport Play(int randomLevels, int maxMatches)
    {
        using var game = new TestGame(options => options with { Seed = seed });
        var authored = game.Content.Get<LevelList>(MatchSetup.LevelListId).Count;
        var pilot = new Pilot(game);
        GameOverReason? ending = null;
        Hub.GameOver.Subscribe(over => ending = over.Reason).Until(App.Lifetime);
        Hub.AdsInterstitialWatched.Subscribe(() => _interstitials.Add((_matches.Count, Now))).Until(App.Lifetime);
        game.WaitForAdverts();

        // The profile counts from 0. With 20 authored and 3 random levels the loop runs for values
        // up to 22, so the last level started is shown as 23.
        while (_matches.Count < maxMatches && PlayerProfile.VisualCurrentLevel < authored + randomLevels)
        {
            // Both numbers are read before the match, because the profile may have moved on by the
            // time the match is recorded.
            var (level, shown) = (LevelPlayed(authored), PlayerProfile.VisualCurrentLevel + 1);
            // Without this, the ending of the match before would stop the steering loop at once.
            ending = null;
            game.ClearLobby();
            game.Play();
            var start = Now;
            while (ending is null && Now - start < seconds)
            {
                pilot.Steer(game.Player);
                game.RunFrames(1);
            }

            // This extra frame counts towards the time played, and a game over raised in it still
            // decides the way home.
            pilot.LetGo();
            game.RunFrames(1);
            var played = Now - start;
            ReturnToLobby(game, ending);
            _matches.Add(new CampaignMatch(level, shown, Outcome(ending), played, PlayerProfile.SoftCurrency));
        }

        game.ClearLobby();
        // The copy is needed because the errors and warnings are counted after ForgetProblems.
        // Only ten distinct problems are printed, but the counts include repeats.
        var problems = game.Problems.ToList();
        foreach (var problem in problems.Distinct().Take(10))
            Console.Error.WriteLine(problem);

        game.ForgetProblems();
        // The shortest gap compares neighbours: interstitials at 100, 260 and 400 seconds give
        // gaps of 160 and 140, so 140 is reported.
        return new CampaignReport
        {
            Seed = seed,
            AuthoredLevels = authored,
            RandomLevelsWanted = randomLevels,
            Matches = _matches,
            SkinCost = Settings.MonetizationSettings.SkinPurchaseCost,
            Interstitials = [.. _interstitials.Select(shown => shown.AfterMatches)],
            ShortestInterstitialGapSeconds = _interstitials.Count < 2
                ? null
                : _interstitials.Zip(_interstitials.Skip(1)).Min(pair => pair.Second.At - pair.First.At),
            Errors = problems.Count(problem => problem.Level == LogLevel.Error),
            Warnings = problems.Count(problem => problem.Level == LogLevel.Warning),
        };
    }

    /// <summary>
    /// Turns the profile's count from 0 into one from 1. With 20 authored levels, a CurrentLevel of
    /// 4 gives 5; a CurrentLevel of 20 with a NextRandomLevel of 7 gives 8.
    /// </summary>
    private static int LevelPlayed(int authored) =>
        (PlayerProfile.CurrentLevel < authored ? PlayerProfile.CurrentLevel : PlayerProfile.NextRandomLevel) + 1;

    /// <summary>
    /// A null ending, which means that the time ran out, falls to the last arm.
    /// </summary>
    private static MatchOutcome Outcome(GameOverReason? ending) => ending switch
    {
        GameOverReason.Consumed => MatchOutcome.Eaten,
        GameOverReason.GoalComplete => MatchOutcome.GoalMet,
        _ => MatchOutcome.TimeUp,
    };

    /// <summary>
    /// Each way out first runs frames until its button can be tapped, as the popups need not be up
    /// when the match ends.
    /// </summary>
    private static void ReturnToLobby(TestGame game, GameOverReason? ending)
    {
        switch (ending)
        {
            case GameOverReason.Consumed:
                game.RunUntil(() => game.CanTap("Revive/Decline"));
                game.DeclineRevive();
                break;
            case GameOverReason.GoalComplete:
                game.RunUntil(() => game.CanTap("GoalPopup/Continue"));
                game.LeaveGoalPopup();
                break;
            default:
                // An interstitial or the rating prompt may come up over the lobby, which the next match clears.
                game.TapWhenReady("MatchDisplay/Home");
                game.RunUntil(() => game.LobbyIsShown || game.AdvertIsOpen || game.RatingPromptIsShown);
                break;
        }
    }
}
