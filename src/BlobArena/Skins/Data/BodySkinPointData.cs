namespace Skins.Data;

/// <summary>The place of one small eye, on a body of diameter 1.</summary>
public readonly record struct BodySkinPointData([field: Serialized(IsShorthand = true)] Vector2 Offset);
