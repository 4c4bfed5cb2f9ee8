/*
 * Keeps the abilities in one ordered list and serves lookups by index or id, a weighted roll for
 * opponents and an even-handed pick among the unlocked ones. Initialize fills the id lookup and
 * the weighted table, so GetIndexOf, TryGetAbility and WeightedRoll depend on it;
 * AbilityDistributionSystem calls it before it hands the list out. An id is first turned into an
 * index, so lookups by id and by position end in the same bounds check.
 */
using System.Diagnostics.CodeAnalysis;
using UtilityGame.Probabilities;

namespace Abilities;

/// <summary>The catalogue of abilities, in the order of the lobby's picker.</summary>
public sealed class AbilityList : DataAsset, IValidatable
{
    [Serialized] private List<AbilityBase> _abilities = [];

    private readonly ProbabilityTable<AbilityBase> _weightedAbilities = new();
    private readonly Dictionary<string, int> _indexLookup = [];
    private readonly List<AbilityBase> _buffer = [];
    /// <summary>
    /// Without this guard a second Initialize would add the same abilities to the weighted table
    /// again.
    /// </summary>
    private bool _isInitialized;

    public IReadOnlyList<AbilityBase> Abilities => _abilities;

    public int Total => _abilities.Count;

    public AbilityBase First => _abilities[0];

    /// <summary>An opponent's ability; none if they may have none.</summary>
    public AbilityBase? WeightedRoll => _weightedAbilities.RollRandom();

    /// <summary>Any ability that the player has unlocked; none if there is none.</summary>
    public AbilityBase? RollUnlocked
    {
        get
        {
            // The buffer is reused and still holds the last roll's candidates, some of which may
            // no longer apply.
            _buffer.Clear();
            foreach (var ability in _abilities)
            {
                if (ability.IsUnlocked)
                    _buffer.Add(ability);
            }

            return _buffer.Count > 0 ? Rng.Pick(_buffer) : null;
        }
    }

    public void Initialize()
    {
        if (_isInitialized)
            return;

        foreach (var (index, ability) in _abilities.Index())
        {
            // A repeated id does not throw here: the later entry takes over the lookup.
            _indexLookup[ability.Id] = index;
            // A weight of 0 or less keeps an ability out of opponents' rolls, while the player can
            // still select it.
            if (ability.AIWeightChance > 0)
                _weightedAbilities.Add(ability.AIWeightChance, ability);

            ability.Initialize();
        }

        _isInitialized = true;
    }

    public AbilityBase GetAbilityAt(int index) => _abilities[index];

    /// <summary>-1 for an id that the catalogue does not hold.</summary>
    public int GetIndexOf(string? id) => id is null ? -1 : _indexLookup.GetValueOrDefault(id, -1);

    public bool TryGetAbility(string? id, [NotNullWhen(true)] out AbilityBase? ability) =>
        TryGetAbilityAt(GetIndexOf(id), out ability);

    public IEnumerable<string> FindFaults()
    {
        if (_abilities.Distinct().Count() < Total)
            yield return "an ability is listed twice";
    }

    /// <summary>
    /// Out-of-range indices are expected: GetIndexOf gives -1 for an unknown id, and a step past
    /// the last of 5 abilities asks for 5. Both yield null and false.
    /// </summary>
    internal bool TryGetAbilityAt(int index, [NotNullWhen(true)] out AbilityBase? ability) =>
        (ability = index >= 0 && index < Total ? _abilities[index] : null) is not null;
}
