/*
 * Keeps one serialized list and draws from it in three ways: opponents by AI weight from a cached
 * table, owned skins without weights through a shared buffer, and purchases through a table that
 * the caller supplies. The id map and the weight table are filled on first use and not refreshed,
 * while ownership is asked of PlayerProfile on each call, so the profile must be loaded by then.
 */
using Profile;
using UtilityGame.Probabilities;

namespace Skins;

/// <summary>Every skin, in display order: found by id, and rolled for opponents, new players and purchases.</summary>
public sealed class SkinLookup : DataAsset, IValidatable
{
    [Serialized, RequireInput] private SkinElement _defaultElement = null!;
    [Serialized] private List<SkinElement> _skinElements = [];

    /// <summary>Scratch room for the draw among owned skins.</summary>
    private static readonly List<SkinElement> Buffer = [];

    private readonly Dictionary<string, SkinElement> _lookup = [];
    private readonly ProbabilityTable<SkinElement> _probabilityTable = new();
    private bool _initialized;
    private bool _hasWeights;

    public IReadOnlyList<SkinElement> AllElements => _skinElements;

    public bool HasPurchasableElements => !_skinElements.TrueForAll(IsOwned);

    /// <summary>An opponent's skin, which the player need not own.</summary>
    public SkinElement PickRandomWeighted
    {
        get
        {
            PrepareWeights();
            return _probabilityTable.RollRandom()!;
        }
    }

    public SkinElement PickRandomUnlocked
    {
        get
        {
            // The buffer is refilled for each draw because a skin may have been unlocked since the
            // last. FindFaults demands a skin unlocked by default, so there is one to pick.
            Buffer.Clear();
            foreach (var element in _skinElements)
            {
                if (IsOwned(element))
                    Buffer.Add(element);
            }

            return Rng.Pick(Buffer);
        }
    }

    public static bool IsOwned(SkinElement element) =>
        element.UnlockedByDefault || PlayerProfile.IsSkinElementUnlocked(element.Id);

    /// <summary>The default element stands in for an id that is empty or unknown.</summary>
    public SkinElement GetSkinById(string? id)
    {
        Init();
        // A dictionary throws on a null key, hence the replacement. The default element need not
        // be in the list, since a miss yields it anyway.
        return _lookup.GetValueOrDefault(id ?? "", _defaultElement);
    }

    public void Init()
    {
        if (_initialized)
            return;

        _initialized = true;
        foreach (var element in _skinElements)
            _lookup[element.Id] = element;
    }

    public void PrepareWeights()
    {
        if (_hasWeights)
            return;

        // Without this flag each roll would add the whole list to the table again.
        _hasWeights = true;
        foreach (var element in _skinElements)
            _probabilityTable.Add(element.AIRandomWeight, element);
    }

    /// <summary>Adds what is still to be bought to the table.</summary>
    public void SetupProbabilityTable(ProbabilityTable<SkinElement> table)
    {
        // Adds without clearing, so a table used before keeps its old entries, including skins
        // bought since.
        foreach (var element in _skinElements.Where(element => !IsOwned(element)))
            table.Add(element.PurchaseRandomWeight, element);
    }

    public IEnumerable<string> FindFaults()
    {
        if (!_skinElements.Append(_defaultElement).All(element => element is BodySkinElement))
            yield return "the lookup may hold only bodies";

        if (!_skinElements.Exists(element => element.UnlockedByDefault))
            yield return "at least one skin must be unlocked by default";

        // A repeated skin would enter each draw twice.
        if (_skinElements.Distinct().Count() < _skinElements.Count)
            yield return "a skin is listed twice";
    }

    [OnStartup(StartupPhase.Reset)]
    private static void Reset() => Buffer.Clear();
}
