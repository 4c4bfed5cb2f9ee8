namespace Orvane.Engine.Content;

/// <summary>Faults in content, each in a compiler's form: <c>file:line:column: message</c>.</summary>
public sealed class ContentException(params IReadOnlyList<string> faults) : Exception(string.Join('\n', faults))
{
    public IReadOnlyList<string> Faults => faults;
}
