/*
 * Checks how adverts are requested, shown, rewarded and refused, mostly by the exact order of the
 * signals they cause. The constructor waits for the adverts before it subscribes, so signals from
 * start-up stay out of _heard. Video events are noted as type/placement/result. AssertHeard
 * compares all that was heard since the list was last emptied and empties it again, so each call
 * covers only the steps just before it.
 */
using Data;
using Integration.Ads;
using Profile;
using SignalsFramework;

namespace BlobArena.Tests;

public sealed class AdsTests : IDisposable
{
    private readonly TestGame _game = new();
    private readonly List<string> _heard = [];

    public AdsTests()
    {
        _game.WaitForAdverts();
        _game.RunFrames(2);
        Hear(Hub.ShowAdsBlocker, _ => "block");
        Hear(Hub.HideAdsBlocker, _ => "unblock");
        Hear(Hub.AdsRewardedVideoWatched, _ => "reward");
        Hear(Hub.AdsRewardedVideoCancelled, _ => "end");
        Hear(Hub.AdsInterstitialFailed, _ => "failed");
        Hear(Hub.AdsBannerLoaded, _ => "banner on");
        Hear(Hub.AdsBannerClosed, _ => "banner off");
        Hear(Hub.VideoAdsStarted, ad => $"{ad.AdType}/{ad.Placement}/{ad.Result}");
        Hear(Hub.VideoAdsWatched, ad => $"{ad.AdType}/{ad.Placement}/{ad.Result}");
    }

    public void Dispose() => _game.Dispose();

    [Fact]
    public void A_video_rewards_after_three_seconds_and_the_next_one_closed_early_does_not()
    {
        Hub.RequestRewardedVideo.Fire("revive");
        // After 70 frames 1.83 seconds remain, and the countdown shows 2, so it rounds up.
        // Together with the 108 to 113 frames below, the video lasts about 180 frames, or three
        // seconds.
        _game.RunFrames(70);
        Assert.Equal("2", _game.TextOf("Rewarded/Countdown"));
        Assert.InRange(_game.RunUntil(() => !_game.AdvertIsOpen), 108, 113);
        AssertHeard("block", "rewarded/revive/start", "reward", "rewarded/revive/success", "unblock", "end");

        Hub.RequestRewardedVideo.Fire("");
        _game.CloseAdvert();
        // Four seconds are longer than the whole video, so a reward that was still pending would
        // be heard by now.
        _game.RunFrames(240);

        // The order differs from a watched video: the request ends before the result is reported
        // and the blocker goes. An empty placement stays empty at the start but is reported as
        // "undefined" at the end.
        AssertHeard("block", "rewarded//start", "end", "rewarded/undefined/skipped", "unblock");
        Assert.False(_game.IsVisible("Rewarded/Placard") || _game.IsVisible("Adverts/Blocker"));
    }

    [Fact]
    public void A_video_that_fails_to_show_ends_the_request_and_loading_is_retried_every_three_seconds()
    {
        var video = _game.Ads.Rewarded;
        var failedLoads = 0;
        video.LoadFailed.Subscribe(() => failedLoads++).Until(App.Lifetime);
        video.FailsToShow = true;

        Hub.RequestRewardedVideo.Fire("lobby");
        // Set after the request, so the video that was already loaded fails to show, and the loads
        // that follow fail too.
        video.FailsToLoad = true;
        _game.RunFrames(7 * 60);
        AssertHeard("block", "rewarded/lobby/start", "end", "unblock");
        // Seven seconds have room for three failures three seconds apart only if the first comes
        // within the first second.
        Assert.Equal(3, failedLoads);

        Hub.RequestRewardedVideo.Fire("lobby");
        // With no video loaded the request ends at once: no frame has run, and the blocker was
        // never shown.
        AssertHeard("end");

        video.FailsToLoad = false;
        _game.RunUntil(() => AdsIntegration.IsRewardedReady, maxFrames: 3 * 60);
    }

    [Fact]
    public void Without_a_connection_no_video_is_offered()
    {
        _game.Ads.IsReachable = false;
        _game.RunFrames(1);

        Assert.Equal((true, false), (AdsIntegration.IsRewardedLoaded, AdsIntegration.IsRewardedReady));
    }

    [Fact]
    public void An_interstitial_waits_for_enough_matches_and_for_a_pause_since_any_advert()
    {
        PlayerProfile.TotalSessionsPlayed = AdsIntegration.SessionsForInterstitial - 1;
        // With the delay over, only the number of matches, one too few, can hold the interstitial
        // back.
        WaitOutTheInterstitialDelay();
        Hub.RateUsResolved.Fire();
        AssertHeard();

        PlayerProfile.TotalSessionsPlayed++;
        Hub.RateUsResolved.Fire();
        _game.CloseAdvert();
        _game.RunFrames(5);
        // Enough matches are played, but the last interstitial has only just closed, so this
        // request must add nothing to the list.
        Hub.RateUsResolved.Fire();
        AssertHeard("block", "interstitial/lobby/start", "interstitial/lobby/success", "unblock");

        WaitOutTheInterstitialDelay();
        Hub.RequestRewardedVideo.Fire("lobby");
        _game.WatchVideo();
        // A rewarded video starts the pause anew too, although the delay was over before it.
        Assert.False(AdsIntegration.CanDisplayInterstitial);

        WaitOutTheInterstitialDelay();
        _heard.Clear();
        _game.Ads.Interstitial.FailsToShow = true;
        Hub.RateUsResolved.Fire();
        _game.RunFrames(2);
        AssertHeard("block", "interstitial/lobby/start", "failed", "unblock");
    }

    [Fact]
    public void The_banner_can_be_removed_and_shown_again()
    {
        // The banner is already up, so this completes at once and sends no signal: the list
        // checked at the end begins with the removal.
        Assert.True(AdsIntegration.ShowBanner().IsCompletedSuccessfully);
        Assert.True(AdsIntegration.RemoveBanner().IsCompletedSuccessfully);
        Assert.False(_game.IsVisible("Banner/Strip") || _game.IsVisible("Adverts/Underlay"));

        AdsIntegration.ShowBanner();

        Assert.True(_game.IsVisible("Banner/Strip") && _game.IsVisible("Adverts/Underlay"));
        AssertHeard("banner off", "banner/default/success", "banner on");
    }

    [Fact]
    public void A_banner_request_waits_for_the_service_to_start()
    {
        _game.Restart();

        // Asked for right after the restart, before any frame has run, so the task must stay open
        // for at least one frame.
        var request = AdsIntegration.ShowBanner();

        Assert.InRange(_game.RunUntil(() => request.IsCompletedSuccessfully), 1, 5);
    }

    /// <summary>
    /// Uses the longest frame time to keep the number of frames low. The cast drops any fraction,
    /// and the extra frame makes up for it.
    /// </summary>
    private void WaitOutTheInterstitialDelay() =>
        _game.RunFrames((int)(AdsIntegration.InterstitialDelay / Clock.MaxFrameTime) + 1, Clock.MaxFrameTime);

    private void Hear<T>(IStream<T> stream, Func<T, string> describe) =>
        stream.Subscribe(value => _heard.Add(describe(value))).Until(App.Lifetime);

    private void AssertHeard(params string[] expected)
    {
        Assert.Equal(expected, _heard);
        _heard.Clear();
    }
}
