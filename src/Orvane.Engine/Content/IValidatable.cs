namespace Orvane.Engine.Content;

/// <summary>A component, asset or record with rules that its content must keep.</summary>
public interface IValidatable
{
    /// <summary>One message for each broken rule. The loader adds the file and line.</summary>
    IEnumerable<string> FindFaults();
}
