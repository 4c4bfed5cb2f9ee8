using EditorExtensions.Attributes;

namespace RuntimeSettings.RemoteAdapter;

/// <summary>The local value of one setting, in the field of its type.</summary>
public sealed class LocalSettingsData
{
    /// <summary>The key, which is also the remote key.</summary>
    [Serialized, RequireInput] public string Id = null!;

    /// <summary>Whether a remote value may override this one. A remote flag always does.</summary>
    [Serialized] public bool UseRemoteSettings = true;

    [Serialized] public SettingType SettingType;
    [Serialized] public float FloatValue;
    [Serialized] public int IntValue;
    [Serialized] public long LongValue;
    [Serialized] public bool BoolValue;
    [Serialized] public string StringValue = "";
}
