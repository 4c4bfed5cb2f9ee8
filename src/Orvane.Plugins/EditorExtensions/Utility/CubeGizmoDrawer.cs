namespace EditorExtensions.Utility;

/// <summary>Marks an object that an authoring tool outlines as a cube. It does nothing in play.</summary>
public sealed class CubeGizmoDrawer : SceneComponent;
