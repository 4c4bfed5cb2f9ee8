namespace Missions;

/// <summary>The order in which daily missions are issued.</summary>
public sealed class MissionSetList : DataAsset
{
    [Serialized] private List<MissionSet> _sets = [];

    public IReadOnlyList<MissionSet> Sets => _sets;
}
