namespace Orvane.Engine.UI;

/// <summary>Gives a method without parameters a button on the <see cref="DebugPanel"/>, under a heading.</summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class DebugOptionAttribute(string category) : Attribute
{
    public string Category { get; } = category;
}
