using RuntimeSettings.SettingsTypes;

namespace RuntimeSettings;

/// <summary>
/// The game's settings assets, there from the moment the scene's <see cref="SettingsManager"/> is created.
/// </summary>
public static class Settings
{
    public static GameSettings GameSettings { get; internal set; } = null!;

    public static UISettings UISettings { get; internal set; } = null!;

    public static MonetizationSettings MonetizationSettings { get; internal set; } = null!;

    public static FXSettings FXSettings { get; internal set; } = null!;

    public static SFXSettings SFXSettings { get; internal set; } = null!;

    [OnStartup(StartupPhase.Reset)]
    private static void Reset()
    {
        GameSettings = null!;
        UISettings = null!;
        MonetizationSettings = null!;
        FXSettings = null!;
        SFXSettings = null!;
    }
}
