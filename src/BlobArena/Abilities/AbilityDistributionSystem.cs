using System.Diagnostics.CodeAnalysis;
using Blobs;
using Data;
using Profile;

namespace Abilities;

/// <summary>Decides which ability each blob gets: a weighted roll for opponents, and the lobby's choice for the player.</summary>
public sealed class AbilityDistributionSystem : SceneComponent
{
    private static AbilityBase? _randomPlayerMatchAbility;

    [Serialized, RequireInput] private AbilityList _abilityList = null!;

    public static AbilityList AbilityList { get; private set; } = null!;

    /// <summary>Grants the player's choice even while it is locked.</summary>
    public static bool SocialAlwaysUnlocked { get; set; }

    private static int SelectedIndex => AbilityList.GetIndexOf(PlayerProfile.SelectedSocial);

    public static AbilityBase? GetAbilityFor(Blob blob) =>
        blob.IsControlledByPlayer ? ChooseForPlayer() : AbilityList.WeightedRoll;

    public static bool TryGetAbilityById(string? id, [NotNullWhen(true)] out AbilityBase? ability) =>
        AbilityList.TryGetAbility(id, out ability);

    public static bool TryGetPreviousAbility([NotNullWhen(true)] out AbilityBase? prevAbility) =>
        AbilityList.TryGetAbilityAt(SelectedIndex - 1, out prevAbility);

    /// <summary>With nothing selected, the next ability is the first.</summary>
    public static bool TryGetNextAbility([NotNullWhen(true)] out AbilityBase? nextAbility) =>
        AbilityList.TryGetAbilityAt(SelectedIndex + 1, out nextAbility);

    public static void SetPreviouslyUsed(string abilityId) => PlayerProfile.PreviouslyUsedSocial = abilityId;

    protected override void OnCreated()
    {
        _abilityList.Initialize();
        AbilityList = _abilityList;
        if (!string.IsNullOrEmpty(PlayerProfile.SelectedSocial) && SelectedIndex < 0)
            PlayerProfile.SelectedSocial = "";

        Hub.GenerateLevel.Subscribe(() => _randomPlayerMatchAbility = _abilityList.RollUnlocked).Until(Lifetime);
    }

    private static AbilityBase? ChooseForPlayer()
    {
        // No selection stands for a random ability.
        if (string.IsNullOrEmpty(PlayerProfile.SelectedSocial))
        {
            SetPreviouslyUsed("");
            return _randomPlayerMatchAbility;
        }

        if (TryGetAbilityById(PlayerProfile.SelectedSocial, out var selected))
        {
            if (selected.IsUnlocked || SocialAlwaysUnlocked)
            {
                SetPreviouslyUsed(selected.Id);
                return selected;
            }

            // The picker was left on a locked ability, so the player keeps what they had.
            if (string.IsNullOrEmpty(PlayerProfile.PreviouslyUsedSocial))
                return _randomPlayerMatchAbility;

            if (TryGetAbilityById(PlayerProfile.PreviouslyUsedSocial, out var previous))
                return previous;
        }

        PlayerProfile.SelectedSocial = "";
        SetPreviouslyUsed("");
        return _randomPlayerMatchAbility;
    }

    [OnStartup(StartupPhase.Reset)]
    private static void Reset() => (AbilityList, SocialAlwaysUnlocked, _randomPlayerMatchAbility) = (null!, false, null);
}
