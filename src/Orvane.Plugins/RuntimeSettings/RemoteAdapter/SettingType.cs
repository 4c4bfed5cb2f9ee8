namespace RuntimeSettings.RemoteAdapter;

/// <summary>The type that a setting is meant to be read as.</summary>
public enum SettingType
{
    Undefined,
    Float,
    Int,
    Bool,
    Long,
    String,
}
