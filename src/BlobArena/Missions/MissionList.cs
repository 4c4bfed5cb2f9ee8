/*
 * Holds the authored missions and finds them by id through a dictionary that is built on the first
 * lookup, or earlier if Initialize is called. Later calls to Initialize return at once.
 */
using System.Diagnostics.CodeAnalysis;

namespace Missions;

/// <summary>Every mission of the game, level goals included, by the id under which profiles name it.</summary>
public sealed class MissionList : DataAsset
{
    [Serialized] private List<MissionBase?> _missions = [];

    private readonly Dictionary<string, MissionBase> _missionLookup = [];
    private bool _isInitialized;

    public IReadOnlyList<MissionBase?> Missions => _missions;

    public bool TryGetById(string? key, [NotNullWhen(true)] out MissionBase? mission)
    {
        mission = null;
        if (string.IsNullOrEmpty(key))
            return false;

        Initialize();
        return _missionLookup.TryGetValue(key, out mission);
    }

    public void Initialize()
    {
        if (_isInitialized)
            return;

        _isInitialized = true;
        // Empty slots in the authored list are skipped, and of two missions with one id the later
        // wins.
        foreach (var mission in _missions.OfType<MissionBase>())
            _missionLookup[mission.Id] = mission;
    }
}
