/*
 * Checks body skins from three sides: what a saved choice becomes in a match, how buying works
 * through the collection, and whether the catalogue is varied enough. The first two go through
 * PlayerProfile, which holds the worn skin and receives the unlocks; the last only reads
 * SkinSystem.Bodies.
 */
using Profile;
using Skins;
using Skins.Data;
using UtilityGame.Probabilities;

namespace BlobArena.Tests.Skins;

public sealed class SkinTests
{
    [Theory]
    [InlineData("tiger", "tiger")]
    [InlineData("no longer made", "bubble")]
    public void A_saved_skin_is_worn_and_owned_and_an_unknown_one_gives_way_to_the_default(string saved, string worn)
    {
        using var game = new TestGame();

        game.RestartWith(new PlayerData { SkinData = new SkinSerializationData { Body = saved } });
        game.StartMatch();

        var body = game.Player.SkinAvatar.CurrentSkin.Body;
        // The profile is compared too, because an unknown id must also be replaced there and not
        // just on the avatar.
        Assert.Equal((worn, worn), (body.Id, PlayerProfile.SkinData!.Body));
        Assert.True(SkinLookup.IsOwned(body));
    }

    [Fact]
    public void Purchases_never_repeat_and_run_out_when_every_skin_is_owned()
    {
        using var game = new TestGame();
        game.RunFrames(1);
        var skins = SkinSystem.Bodies;
        Assert.True(skins.GetSkinById(PlayerProfile.SkinData!.Body).UnlockedByDefault);

        var bought = 0;
        for (; skins.HasPurchasableElements; bought++)
        {
            // The table is built afresh each round, so that it reflects the purchase just made.
            var table = new ProbabilityTable<SkinElement>();
            skins.SetupProbabilityTable(table);
            PlayerProfile.UnlockSkinElement(table.RollRandom()!.Id);
        }

        // Three skins are never bought, which leaves 33 purchases out of 36. Rolling an owned skin
        // would push the count higher.
        Assert.Equal(skins.AllElements.Count - 3, bought);
    }

    [Fact]
    public void There_are_three_dozen_skins_and_no_two_look_alike()
    {
        using var game = new TestGame();
        var bodies = SkinSystem.Bodies.AllElements.Cast<BodySkinElement>().ToList();

        Assert.Equal(36, bodies.DistinctBy(body => (body.Sprite, body.Color)).Count());
        Assert.Equal(36, bodies.Count);
        Assert.True(bodies.DistinctBy(body => body.Sprite).Count() >= 9);
        Assert.True(bodies.DistinctBy(body => body.BigEyeElement).Count() >= 6);
    }
}
