namespace Orvane.Engine.Content;

/// <summary>
/// Marks a field that content fills and that an instance takes over from its template. Content names it in camel case,
/// without the underscore. A reference that is not declared nullable must end up set.
/// </summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class SerializedAttribute : Attribute
{
    /// <summary>A list or single value given in place of the whole record is the value of this field.</summary>
    public bool IsShorthand { get; init; }
}
