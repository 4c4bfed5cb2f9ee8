using Profile;

namespace Harness;

public partial class TestRuntime
{
    /// <summary>Starts again as if an earlier run had saved this profile.</summary>
    public void RestartWith(PlayerData profile)
    {
        new SaveFile(PlayerProfile.FullPath, PlayerProfile.Bf).Write(profile);
        Restart(killed: true);
    }
}
