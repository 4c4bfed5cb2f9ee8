namespace EditorExtensions.Attributes;

/// <summary>Asks an authoring tool for a button that calls a parameterless method on each selected object.</summary>
[AttributeUsage(AttributeTargets.Class, AllowMultiple = true)]
public sealed class AddButtonAttribute(
    string label, string methodName, int propertyIndex = 0, bool recordChanges = true, string tooltip = "") : Attribute
{
    public readonly string Label = label;
    public readonly string MethodName = methodName;

    /// <summary>The button's place among the object's fields.</summary>
    public readonly int PropertyIndex = propertyIndex;

    public readonly bool RecordChanges = recordChanges;
    public readonly string Tooltip = tooltip;
}
