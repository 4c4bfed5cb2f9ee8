namespace Data;

/// <summary>The hazards of a level, an entry for each kind.</summary>
public sealed class DangerSourceSetupSO : DataAsset
{
    [Serialized] private List<DSSetupData> _setupData = [];

    public IReadOnlyList<DSSetupData> Data => _setupData;
}
