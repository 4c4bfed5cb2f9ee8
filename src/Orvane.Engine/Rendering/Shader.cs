namespace Orvane.Engine.Rendering;

/// <summary>
/// A pair of GLSL files in the content, named by their path without <c>.vert</c> and <c>.frag</c>. The host compiles
/// it.
/// </summary>
public sealed record Shader(string Id) : IContentValue<Shader>
{
    public static Shader Standard { get; } = new("shaders/standard");

    public string VertexPath => Id + ".vert";

    public string FragmentPath => Id + ".frag";

    public static Shader Read(ContentNode node, ContentLibrary library)
    {
        var shader = new Shader(node.Text);
        return library.Source.Exists(shader.VertexPath) && library.Source.Exists(shader.FragmentPath)
            ? shader
            : throw node.Fault($"no shader '{node.Text}'");
    }
}
