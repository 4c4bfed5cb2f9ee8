namespace Harness;

// The taps that take a player from screen to screen.
public sealed partial class TestGame
{
    public bool LobbyIsShown => IsVisible("Lobby/Root");

    public bool RatingPromptIsShown => IsVisible("RatingPrompt/Window");

    /// <summary>Presses Play, and runs until the player's blob is in the arena.</summary>
    public void Play()
    {
        TapWhenReady("Lobby/Play");
        RunUntil(() => !LobbyIsShown);
    }

    /// <summary>Presses Home. The rating prompt or an interstitial may then be covering the lobby.</summary>
    public void GoHome()
    {
        TapWhenReady("MatchDisplay/Home");
        RunUntil(() => LobbyIsShown);
    }

    /// <summary>Refuses the rating prompt if it is up, and runs until it has gone.</summary>
    public void DismissRatingPrompt()
    {
        RunFrames(1);
        if (!RatingPromptIsShown)
            return;

        TapWhenReady("RatingPrompt/NoThanks");
        RunUntil(() => !RatingPromptIsShown);
    }

    /// <summary>Gets rid of whatever greets the player after a match: the rating prompt, then an interstitial.</summary>
    public void ClearLobby()
    {
        DismissRatingPrompt();
        RunFrames(2);
        if (AdvertIsOpen)
            CloseAdvert();
    }
}
