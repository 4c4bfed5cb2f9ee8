namespace Orvane.Engine.Input;

/// <summary>One typed character or, when <see cref="Key"/> is set, one press of that key.</summary>
public readonly record struct Keystroke(char Character, Key? Key);
