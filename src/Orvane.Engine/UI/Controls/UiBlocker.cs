namespace Orvane.Engine.UI;

/// <summary>Keeps the pointer from whatever lies behind its rectangle.</summary>
public sealed class UiBlocker : UiTarget;
