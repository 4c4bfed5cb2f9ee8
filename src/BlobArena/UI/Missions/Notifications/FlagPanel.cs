/*
 * Sets each flag from the mission at the same index, when enabled and on either mission event.
 */
using Data;
using Profile;

namespace UI.Missions.Notifications;

/// <summary>Shows at a glance which of the daily missions are finished.</summary>
public sealed class FlagPanel : SceneComponent
{
    [Serialized, RequireInput] private List<FlagItem> _flags = [];

    public void UpdateState()
    {
        var missions = PlayerProfile.CurrentMissions;
        // Stops at the shorter list: with two missions and three flags, the third flag is left as
        // it is.
        for (var i = 0; i < Math.Min(missions.Count, _flags.Count); i++)
            _flags[i].ToggleState(missions[i].IsComplete);
    }

    protected override void OnCreated()
    {
        Hub.NewMissionsGenerated.Subscribe(UpdateState).Until(Lifetime);
        Hub.ActiveMissionStateChanged.Subscribe(UpdateState).Until(Lifetime);
    }

    protected override void OnEnabled() => UpdateState();
}
