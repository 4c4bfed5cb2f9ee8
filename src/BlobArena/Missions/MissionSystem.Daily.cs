using System.Diagnostics.CodeAnalysis;
using Data;
using Missions.Data;
using Profile;
using RuntimeSettings;
using SignalsFramework;

namespace Missions;

// A few missions are active at a time. They are issued in authored order, round and round, and all replaced once a day.
public sealed partial class MissionSystem
{
    // Both lists are the profile's own, so every change is saved with it.
    private List<string> _generatedMissionList = null!;
    private List<MissionData> _activeMissions = null!;

    // The remote settings are read once a run, so their time of day is too, and a bad one is reported once.
    private TimeSpan? _renewalTimeOfDay;

    /// <summary>Replaces the active missions; rewards not yet claimed are lost.</summary>
    public void PushNewMissions()
    {
        _activeMissions.Clear();
        while (_activeMissions.Count < _activeMissionCount && TakeNextQueued() is { } mission)
            _activeMissions.Add(mission.GenerateInitialMissionData());

        PlayerProfile.HasNewMissions = true;
        Hub.NewMissionsGenerated.Fire();
    }

    /// <summary>Pays a mission's reward, once for each record. Only a skipped mission may be unfinished.</summary>
    public void SetRewardTakenFor(string id, float rewardMultiplier, bool skipped)
    {
        var index = _activeMissions.FindIndex(r => r.Id == id && !r.RewardTaken && (r.IsComplete || skipped));
        if (index < 0 || GetMissionFromId(id) is not { } mission)
            return;

        var record = _activeMissions[index];
        PlayerProfile.AddSoftCurrency((long)(mission.Reward * (double)rewardMultiplier));
        _activeMissions[index] = record with { IsComplete = true, RewardTaken = true, Progress = 1 };
        if (skipped)
            Hub.TrackMissionSkipped.Fire(mission.VisibleName, record.TotalAttempts);
        Hub.ActiveMissionStateChanged.Fire();
    }

    private void RenewMissionsWhenDue()
    {
        var now = App.WallClock.GetLocalNow().DateTime;
        var due = PlayerProfile.LastMissionGenerationTime;
        var renewal = NextRenewal(now);
        if (due > renewal)
        {
            // Written by a clock that was ahead and was then set right, or before the time of day of the renewals was
            // moved earlier. The missions in hand stay until the renewal that is due from now, so that nothing earned
            // on them is lost.
            Log.Warning(
                $"MissionSystem:: The saved renewal time {due:yyyy-MM-dd HH:mm:ss} is later than any renewal " +
                $"from now. The missions renew at {renewal:yyyy-MM-dd HH:mm:ss} instead.");
            PlayerProfile.LastMissionGenerationTime = due = renewal;
        }

        if (now > due)
        {
            PushNewMissions();
            PlayerProfile.LastMissionGenerationTime = renewal;
        }

        Hub.TimeLeftToMissionUpdate.Fire(due.Ticks - now.Ticks);
    }

    /// <summary>
    /// The coming midnight plus the time of day of the renewals: always after now, within two days, and the latest
    /// renewal that a right clock can have saved.
    /// </summary>
    private DateTime NextRenewal(DateTime now) =>
        DateTime.SpecifyKind(now.Date.AddDays(1), DateTimeKind.Local) + (_renewalTimeOfDay ??= RenewalTimeOfDay());

    /// <summary>The remote time of day, unless it falls outside a day; then the game's own.</summary>
    private static TimeSpan RenewalTimeOfDay()
    {
        var settings = Settings.GameSettings;
        int Remote(string key) => settings.GetInt(key);
        int Local(string key) => settings.FetchLocalData(key)?.IntValue ?? 0;

        if (TimeOfDay(Remote) is { } remote)
            return remote;

        Log.Warning(
            $"MissionSystem:: Ignoring the renewal time {SettingKeys.MissionUpdateHours} " +
            $"{Remote(SettingKeys.MissionUpdateHours)}, {SettingKeys.MissionUpdateMinutes} " +
            $"{Remote(SettingKeys.MissionUpdateMinutes)}, {SettingKeys.MissionUpdateSeconds} " +
            $"{Remote(SettingKeys.MissionUpdateSeconds)}, which is not a time of day.");
        return TimeOfDay(Local) ?? TimeSpan.Zero;
    }

    /// <summary>Null unless the three values add up to at least nothing and less than a day.</summary>
    private static TimeSpan? TimeOfDay(Func<string, int> value)
    {
        var seconds = ((long)value(SettingKeys.MissionUpdateHours) * 60 + value(SettingKeys.MissionUpdateMinutes)) * 60
            + value(SettingKeys.MissionUpdateSeconds);
        return seconds is >= 0 and < 24 * 60 * 60 ? TimeSpan.FromSeconds(seconds) : null;
    }

    private void CountAttempt()
    {
        for (var i = 0; i < _activeMissions.Count; i++)
        {
            if (!TryGetUnfinished(i, out var mission, out var record))
                continue;

            mission.UpdateMatchStartState(ref record);
            _activeMissions[i] = record;
        }

        Hub.ActiveMissionStateChanged.Fire();
    }

    private void EvaluateActiveMissions()
    {
        var anyCompleted = false;
        for (var i = 0; i < _activeMissions.Count; i++)
        {
            if (!TryGetUnfinished(i, out var mission, out var record))
                continue;

            mission.UpdateMatchCompletionState(ref record);
            _activeMissions[i] = record;
            if (record.IsComplete)
                Hub.TrackMissionCompletion.Fire(mission.VisibleName, record.TotalAttempts);
            anyCompleted |= record.IsComplete;
        }

        if (anyCompleted)
            Hub.ActiveMissionStateChanged.Fire();
    }

    /// <summary>A record whose mission is no longer in the game gives way to the next queued mission.</summary>
    private bool TryGetUnfinished(int index, [NotNullWhen(true)] out MissionBase? mission, out MissionData record)
    {
        record = _activeMissions[index];
        mission = GetMissionFromId(record.Id);
        if (mission is null && TakeNextQueued() is { } replacement)
        {
            mission = replacement;
            _activeMissions[index] = record = replacement.GenerateInitialMissionData();
        }

        return mission is not null && !record.IsComplete;
    }

    /// <summary>Null when even a freshly filled queue holds no known mission.</summary>
    private MissionBase? TakeNextQueued()
    {
        if (TakeKnown(_generatedMissionList) is { } mission)
            return mission;

        var inOrder = _missionSetList.Sets.SelectMany(set => set.Missions);
        _generatedMissionList.AddRange(inOrder.Select(queued => queued.Id).Reverse());
        return TakeKnown(_generatedMissionList);
    }

    private static MissionBase? TakeKnown(List<string> queue)
    {
        while (queue.Count > 0)
        {
            var mission = GetMissionFromId(queue[^1]);
            queue.RemoveAt(queue.Count - 1);
            if (mission is not null)
                return mission;
        }

        return null;
    }
}
