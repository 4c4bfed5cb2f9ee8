namespace Orvane.Engine.UI;

/// <summary>
/// Hides, from the eye and from the pointer, whatever of its children lies outside its upright rectangle.
/// </summary>
public sealed class UiMask : SceneComponent;
