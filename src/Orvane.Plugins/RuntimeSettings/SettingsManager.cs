/*
 * Hands the scene's settings assets to the static Settings class when the component is created,
 * then fills the lookups of those that hold local entries, and only then reports ready. Code that
 * reads a setting by its key has to run after this.
 */
using EditorExtensions.Attributes;
using RuntimeSettings.SettingsTypes;

namespace RuntimeSettings;

/// <summary>Publishes the settings assets in <see cref="Settings"/>, and sets the pace of frames.</summary>
public sealed class SettingsManager : SceneComponent
{
    [Serialized] private int _targetFrameRate = 60;

    [Serialized, RequireInput] public GameSettings GameSettings = null!;
    [Serialized, RequireInput] public UISettings UISettings = null!;
    [Serialized, RequireInput] public MonetizationSettings MonetizationSettings = null!;
    [Serialized, RequireInput] public FXSettings FXSettings = null!;
    [Serialized, RequireInput] public SFXSettings SFXSettings = null!;

    public static bool IsReady { get; private set; }

    protected override void OnCreated()
    {
        App.TargetFrameRate = _targetFrameRate;
        App.VerticalSync = false;
        StartInitialization_Internal();
    }

    private void StartInitialization_Internal()
    {
        Settings.GameSettings = GameSettings;
        Settings.UISettings = UISettings;
        Settings.MonetizationSettings = MonetizationSettings;
        Settings.FXSettings = FXSettings;
        Settings.SFXSettings = SFXSettings;

        // Until this runs the lookup is empty, and a key whose local value is 100 would be read
        // with a default of 0. The effects and sounds are plain DataAssets, with no lookup to
        // fill.
        GameSettings.PushLocalDefaults();
        UISettings.PushLocalDefaults();
        MonetizationSettings.PushLocalDefaults();
        IsReady = true;
    }

    [OnStartup(StartupPhase.Early)]
    private static void Init() => Log.OutputEnabled = false;

    [OnStartup(StartupPhase.Reset)]
    private static void Reset() => IsReady = false;
}
