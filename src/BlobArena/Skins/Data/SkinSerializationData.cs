namespace Skins.Data;

/// <summary>The player's skin as it is saved.</summary>
public sealed class SkinSerializationData
{
    /// <summary>The id of the body element.</summary>
    public string? Body;
}
