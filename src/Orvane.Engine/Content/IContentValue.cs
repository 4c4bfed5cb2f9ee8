namespace Orvane.Engine.Content;

/// <summary>A value with a written form of its own. Instances of a template share it, so it should not change.</summary>
public interface IContentValue<TSelf>
    where TSelf : IContentValue<TSelf>
{
    /// <exception cref="ContentException">From <see cref="ContentNode.Fault"/>, if the node is no such value.</exception>
    static abstract TSelf Read(ContentNode node, ContentLibrary library);
}
