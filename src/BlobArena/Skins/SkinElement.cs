namespace Skins;

/// <summary>One piece of a skin.</summary>
public abstract class SkinElement : DataAsset;
