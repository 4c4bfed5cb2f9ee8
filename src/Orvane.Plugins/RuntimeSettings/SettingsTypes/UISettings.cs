using RuntimeSettings.RemoteAdapter;

namespace RuntimeSettings.SettingsTypes;

/// <summary>The place for settings of the screens that may be overridden remotely.</summary>
public sealed class UISettings : SettingsRemoteAdapter;
