using Skins.Data;

namespace Skins;

/// <summary>A whole skin: a body pattern in a colour, its big eye, and where its small eyes grow.</summary>
public sealed class BodySkinElement : SkinElement
{
    [Serialized] private int _minimumEyeQuantity = 3;
    [Serialized] private int _maxEyeQuantity = 12;
    [Serialized] private float _initialSmallEyeScale = 0.018f;
    [Serialized] private float _scaleRnd = 0.025f;
    [Serialized, RequireInput] private SkinElementsSubset _smallEyesVariants = null!;

    /// <summary>The eyes that are always there take the first points.</summary>
    [Serialized] private List<BodySkinPointData> _smallEyesPoints = [];

    [field: Serialized] public Rgba Color { get; private set; } = Rgba.White;

    [field: Serialized, RequireInput] public SkinElement BigEyeElement { get; private set; } = null!;

    public int MinimumEyeQuantity => _minimumEyeQuantity;

    public int MaxEyeQuantity => _maxEyeQuantity;

    public IReadOnlyList<SkinElement> SmallEyeVariants => _smallEyesVariants.Elements;

    public IReadOnlyList<BodySkinPointData> SmallEyesData => _smallEyesPoints;

    /// <summary>The size of a new small eye, drawn anew on every read.</summary>
    public float InitialSmallEyeScale => _initialSmallEyeScale + Rng.Range(0, _scaleRnd);

    public override IEnumerable<string> FindFaults()
    {
        foreach (var fault in base.FindFaults())
            yield return fault;

        if (_minimumEyeQuantity > _maxEyeQuantity || _maxEyeQuantity > _smallEyesPoints.Count)
            yield return "a body needs minimumEyeQuantity <= maxEyeQuantity <= the number of smallEyesPoints";

        if (SmallEyeVariants.Count == 0)
            yield return "a body needs at least one kind of small eye";
    }
}
