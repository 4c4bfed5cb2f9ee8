/*
 * Checks the game's real content and settings against limits on variety, unlocking, pay and
 * adverts. xUnit builds a new instance for each test, so each one gets its own TestGame, run for
 * one frame by the constructor and disposed of afterwards.
 */
using Abilities;
using Data.Levels;
using Integration.Ads;
using RuntimeSettings;

namespace BlobArena.Tests;

/// <summary>What the content promises: levels that differ, and a fair pace for a new player.</summary>
public sealed class ProgressionContentTests : IDisposable
{
    /// <summary>What even a short match scores, as the payout curve counts it.</summary>
    private const float ShortMatchLikes = 100;

    private const string LevelListId = "levels/all";

    private readonly TestGame _game = new();

    public ProgressionContentTests() => _game.RunFrames(1);

    public void Dispose() => _game.Dispose();

    [Fact]
    public void Twelve_levels_each_have_an_arena_of_their_own_on_at_least_four_floors()
    {
        var levels = _game.Content.Get<LevelList>(LevelListId).Levels;

        Assert.Equal(12, levels.Count);
        Assert.Distinct(levels.Select(level => level.LevelPrefab));
        // Levels may share a background material, so only the different ones are counted.
        Assert.InRange(levels.DistinctBy(level => level.LevelBackgroundMat).Count(), 4, int.MaxValue);
    }

    [Fact]
    public void Abilities_unlock_one_at_a_time_over_the_first_eight_levels()
    {
        var levels = _game.Content.Get<AbilityList>("abilities/all").Abilities.Select(ability => ability.UnlockLevel).ToList();

        Assert.Equal(0, levels.Min());
        // Unlock levels count from zero, so 0 to 7 are the first eight levels.
        Assert.InRange(levels.Max(), 0, 7);
        Assert.Distinct(levels);
    }

    [Fact]
    public void Three_short_matches_that_meet_their_goals_pay_for_a_first_skin()
    {
        var goals = _game.Content.Get<LevelList>(LevelListId).Levels.Take(3).Select(level => level.NextLevelGoal);
        var perMatch = Settings.GameSettings.LikesToSoftCurrency.Evaluate(ShortMatchLikes)
            * Settings.GameSettings.GetFloat(SettingKeys.ScoreToSCMultiplier);

        // The cast drops the fraction of each match's pay before the goal's reward is added, so
        // three matches at 10.9 would count as 30 and not 32.
        Assert.InRange(goals.Sum(goal => goal.Reward + (int)perMatch), Settings.MonetizationSettings.SkinPurchaseCost, int.MaxValue);
    }

    [Fact]
    public void Interstitials_wait_for_three_matches_and_two_minutes_after_any_advert()
    {
        Assert.InRange(AdsIntegration.SessionsForInterstitial, 3, int.MaxValue);
        Assert.InRange(AdsIntegration.InterstitialDelay, 120, int.MaxValue);
    }

}
