/*
 * Checks that a refusal time later than the wall clock is replaced by the current time and logged,
 * so the prompt returns after one day instead of waiting for the saved date.
 */
using Profile;
using static BlobArena.Tests.Screens.ScreenFixture;

namespace BlobArena.Tests.Screens;

public sealed class RatingPromptClockTests
{
    /// <summary>
    /// The first date is the last second that a signed 32-bit Unix time can hold.
    /// </summary>
    public static TheoryData<DateTimeOffset> FutureRefusals => [
        new DateTimeOffset(2038, 1, 19, 3, 14, 7, TimeSpan.Zero),
        new SettableClock().Now.AddDays(28),
    ];

    [Theory]
    [MemberData(nameof(FutureRefusals))]
    public void A_refusal_saved_in_the_future_counts_as_made_now(DateTimeOffset refused)
    {
        using var game = OpenLobby(new PlayerData
        {
            RateUsFirstCancel = true,
            RateUsSessionPlays = 100,
            LastCancelTime = refused.ToUnixTimeSeconds(),
        });

        game.Play();
        game.GoHome();
        game.Settle();
        Assert.False(game.RatingPromptIsShown);
        Assert.Equal(game.WallClock.Now.ToUnixTimeSeconds(), PlayerProfile.RateUsLastCancelTime);
        Assert.Equal(1, game.ExpectLogged($"RateUsScreen:: The saved refusal time {refused.ToUnixTimeSeconds()}"));

        // With 100 matches saved, only the day's wait still held the prompt back.
        game.WallClock.Now += TimeSpan.FromDays(1);
        game.Play();
        game.GoHome();
        game.Settle();
        Assert.True(game.RatingPromptIsShown);
    }
}
