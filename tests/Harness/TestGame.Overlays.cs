using Data;
using Missions;

namespace Harness;

// The ways in which a match ends, and the taps that answer them.
public sealed partial class TestGame
{
    public bool ReviveIsOffered => IsVisible("Revive/Window");

    public bool GoalPopupIsShown => IsVisible("GoalPopup/Window");

    /// <summary>Has a bigger blob eat the player, and then takes that blob out of the match.</summary>
    public void GetEaten()
    {
        var isOver = false;
        using var watch = Hub.GameOver.Subscribe(() => isOver = true);
        Player.Invincibility.StopInvincibility();
        var eater = SpawnBlob(likes: 2 * Player.ScoreValue + 30, at: Player.Position);
        RunUntil(() => isOver);
        eater.Decommission();
    }

    /// <summary>Takes the revive offer, sits through its video, and runs until the player is back.</summary>
    public void Revive()
    {
        TapWhenReady("Revive/Accept");
        WatchVideo();
        RunUntil(() => Participants.Any(participant => participant is { ControlledByPlayer: true, HasBlob: true }));
    }

    /// <summary>Turns the revive offer down, and runs until the lobby is back.</summary>
    public void DeclineRevive()
    {
        TapWhenReady("Revive/Decline");
        RunUntil(() => LobbyIsShown);
    }

    /// <summary>Counts the level's goal as met, and runs until its popup answers.</summary>
    public void MeetGoal()
    {
        Find<MissionSystem>().ForceCompleteTask();
        RunUntil(() => CanTap("GoalPopup/Continue"));
    }

    /// <summary>Leaves the goal popup for the lobby, if asked to by way of the video that doubles the reward.</summary>
    public void LeaveGoalPopup(bool doubled = false)
    {
        TapWhenReady(doubled ? "GoalPopup/Double" : "GoalPopup/Continue");
        if (doubled)
            WatchVideo();

        RunUntil(() => LobbyIsShown);
    }

    /// <summary>Opens the debug panel, taps an option and closes the panel. The run needs its debug options on.</summary>
    public void TapDebugOption(string name)
    {
        PressKey(Key.F1);
        TapWhenReady($"Debug/{name}");
        PressKey(Key.F1);
    }
}
