/*
 * Checks ability timing, levelling and choice at three depths: plain arithmetic on AbilityData, a
 * slot driven through a match frame by frame, and the ability a player is given from their
 * profile. The last two run a TestGame; profile values have to be set in beforeMatch, so that they
 * are in place when the slot gets its ability.
 */
using Abilities;
using Profile;

namespace BlobArena.Tests.Abilities;

public sealed class AbilityFrameworkTests
{
    /// <summary>
    /// The active phase runs from 10 to 12 and the cooldown from 12 to 17, so 14.5 gives (14.5 -
    /// 12) / 5 = 0.5, and use is allowed again at exactly 17.
    /// </summary>
    [Theory]
    [InlineData(10, false, 0)]
    [InlineData(12, false, 0)]
    [InlineData(14.5f, false, 0.5f)]
    [InlineData(17, true, 1)]
    public void The_cooldown_follows_the_active_phase(float now, bool usable, float cooled)
    {
        var data = new AbilityData { StartTime = 10, CurrentDuration = 2, CurrentCooldown = 5 };

        Assert.Equal((usable, cooled), (data.CanBeUsed(now), data.GetCooldownPercentage(now)));
    }

    [Fact]
    public void A_slot_levels_up_with_likes_gained_and_refuses_a_use_until_it_has_recharged()
    {
        using var game = TestGame.InEmptyArena();
        var slot = game.Player.AbilitySlot;
        var (uses, ends, levelUps) = (0, 0, 0);
        slot.AbilityUsed.Subscribe(() => uses++).Until(App.Lifetime);
        slot.AbilityEnded.Subscribe(() => ends++).Until(App.Lifetime);
        slot.LevelUp.Subscribe(() => levelUps++).Until(App.Lifetime);

        slot.TryToUse();
        game.RunUntil(() => ends == 1);
        slot.TryToUse();
        Assert.Equal(1, uses);

        // Seconds times 60 gives frames; the two extra make up for the fraction that the cast
        // drops.
        game.RunFrames((int)(slot.Data.CurrentCooldown * 60) + 2);
        slot.TryToUse();
        Assert.Equal(2, uses);

        while (slot.Data.FlooredLevel < 2)
            game.Player.AddExtraScore(1);

        game.Player.LooseScore(1000, game.Player.SceneObject);
        Assert.Equal((2, 2), (levelUps, slot.Data.FlooredLevel));
    }

    /// <summary>
    /// Level 1 unlocks lasso but not beam, so a beam choice falls back to the previous lasso and
    /// yet stays selected. At level 0 acceleration is given, and the id "gone" in either field
    /// costs the player the stored selection.
    /// </summary>
    [Theory]
    [InlineData("lasso", "", 1, "lasso", "lasso")]
    [InlineData("beam", "lasso", 1, "lasso", "beam")]
    [InlineData("beam", "", 0, "acceleration", "beam")]
    [InlineData("beam", "gone", 0, "acceleration", "")]
    [InlineData("gone", "lasso", 0, "acceleration", "")]
    public void The_player_gets_their_choice_if_it_is_unlocked_and_otherwise_the_next_best(
        string selected, string previous, int level, string given, string stillSelected)
    {
        using var game = TestGame.InEmptyArena(beforeMatch: () =>
        {
            PlayerProfile.SelectedSocial = selected;
            PlayerProfile.PreviouslyUsedSocial = previous;
            PlayerProfile.VisualCurrentLevel = level;
        });

        Assert.Equal((given, stillSelected), (game.Player.AbilitySlot.CurrentAbility?.Id, PlayerProfile.SelectedSocial));
    }
}
