namespace Missions;

/// <summary>Daily missions that are issued one after another.</summary>
public sealed class MissionSet : DataAsset
{
    [Serialized, UniqueIdentifier] private string? _id;
    [Serialized] private List<MissionBase> _missions = [];

    public string? Id => _id;
    public IReadOnlyList<MissionBase> Missions => _missions;
}
