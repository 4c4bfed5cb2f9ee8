namespace Skins;

/// <summary>One piece of a blob's look, with its chances of being rolled and the placement of its icon.</summary>
public class SkinElement : DataAsset, IValidatable
{
    /// <summary>Saved in profiles, so it must never change.</summary>
    [field: Serialized, UniqueIdentifier] public string Id { get; private set; } = null!;

    [field: Serialized] public Sprite Sprite { get; private set; } = null!;

    /// <summary>Where the sprite sits in its slot.</summary>
    [field: Serialized] public Vector2 Offset { get; set; }

    [Serialized] private float _aiRandomWeight = 1;

    public float AIRandomWeight => _aiRandomWeight;

    [field: Serialized] public float PurchaseRandomWeight { get; private set; } = 1;

    [field: Serialized] public bool UnlockedByDefault { get; private set; }

    [field: Serialized] public SlotSelection HideSlotsWhenEquipped { get; private set; }

    [Serialized] private Vector2 _anchoredPos;
    [Serialized] private Vector2 _anchoredMin;
    [Serialized] private Vector2 _anchoredMax = Vector2.One;

    public Vector2 AnchoredPosUI { get => _anchoredPos; set => _anchoredPos = value; }

    public Vector2 AnchoredMinUI { get => _anchoredMin; set => _anchoredMin = value; }

    public Vector2 AnchoredMaxUI { get => _anchoredMax; set => _anchoredMax = value; }

    [field: Serialized] public Vector2 SizeDelta { get; set; }

    public virtual IEnumerable<string> FindFaults()
    {
        if (AIRandomWeight <= 0 || PurchaseRandomWeight <= 0)
            yield return "a skin's weights must be above 0";
    }
}
