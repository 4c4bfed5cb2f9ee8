namespace Skins.Data;

/// <summary>The pieces of one skin.</summary>
public struct SkinElementsData;
