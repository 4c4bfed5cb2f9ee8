using Profile;

namespace PlayerControl;

/// <summary>At launch, drops a bigger start that was used in a match which the player never finished.</summary>
public sealed class DiscardStartBigger : SceneComponent
{
    public static void Discard()
    {
        if (!PlayerProfile.GameWithStartBiggerEntered)
            return;

        PlayerProfile.GameWithStartBiggerEntered = false;
        PlayerProfile.ShouldStartBigger = false;
    }

    protected override void OnFirstFrame() => Discard();
}
