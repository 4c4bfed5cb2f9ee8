namespace Skins.Data;

/// <summary>A blob's skin, slot by slot.</summary>
public readonly record struct SkinElementsData(BodySkinElement Body)
{
    public SlotSelection CombineHideMask() => Body?.HideSlotsWhenEquipped ?? SlotSelection.None;
}
