using Silk.NET.OpenGL;
using Shader = Orvane.Engine.Rendering.Shader;
using Texture = Orvane.Engine.Rendering.Texture;

namespace BlobArena.Desktop.Graphics;

/// <summary>Draws a draw list with OpenGL. What it creates lives as long as the window's context.</summary>
internal sealed class GlRenderer
{
    // Smaller levels would blend the atlas's cells across the padding between them.
    private const int SmallestMipLevel = 3;

    // Leans towards the larger of two levels, which keeps small art and text sharp.
    private const float MipBias = -0.4f;

    private readonly GL _gl = GL.GetApi(GameWindow.FindGlFunction);
    private readonly Dictionary<Shader, ShaderProgram> _programs = [];
    private readonly QuadBuffer _quads;
    private readonly ContentSource _content;

    public GlRenderer(ContentSource content, Texture atlasPage)
    {
        _content = content;
        _quads = new QuadBuffer(_gl);
        _gl.Enable(EnableCap.Blend);
        _gl.BlendFunc(BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);
        Upload(atlasPage);
    }

    /// <summary>
    /// Compiles the materials' shaders and draws with each, since drivers put off much of the work until then. Neither
    /// a fault nor a stall is left for the first match.
    /// </summary>
    /// <exception cref="StartupException">A shader is faulty.</exception>
    public void Compile(IEnumerable<Material> materials)
    {
        var trial = new DrawList();
        foreach (var material in materials)
            trial.AddQuad(Matrix3x2.Identity, default, default, default, new Paint(Rgba.Clear, material));

        Draw(trial, new PropertyBlock(), WindowSize.Least);
    }

    public void Draw(DrawList list, PropertyBlock globals, WindowSize size)
    {
        _gl.Viewport(0, 0, (uint)size.Width, (uint)size.Height);
        Clip(null);
        _gl.ClearColor(list.Background.R, list.Background.G, list.Background.B, 1);
        _gl.Clear(ClearBufferMask.ColorBufferBit);
        _quads.Upload(list.Vertices);

        foreach (var batch in list.Batches)
        {
            var program = ProgramOf(batch.Material);
            program.Use();
            program.Apply(globals);
            if (batch.Material is { } material)
                program.Apply(material.Properties);
            if (batch.Properties is { } overrides)
                program.Apply(overrides);

            Clip(batch.Clip);
            _quads.Draw(batch.FirstQuad, batch.QuadCount);
        }
    }

    private void Upload(Texture page)
    {
        const TextureTarget target = TextureTarget.Texture2D;
        _gl.BindTexture(target, _gl.GenTexture());
        _gl.TexParameter(target, TextureParameterName.TextureMinFilter, (int)TextureMinFilter.LinearMipmapLinear);
        _gl.TexParameter(target, TextureParameterName.TextureMagFilter, (int)TextureMagFilter.Linear);
        _gl.TexParameter(target, TextureParameterName.TextureWrapS, (int)TextureWrapMode.ClampToEdge);
        _gl.TexParameter(target, TextureParameterName.TextureWrapT, (int)TextureWrapMode.ClampToEdge);
        _gl.TexParameter(target, TextureParameterName.TextureMaxLevel, SmallestMipLevel);
        _gl.TexParameter(target, TextureParameterName.TextureLodBias, MipBias);
        _gl.TexImage2D<byte>(target, 0, InternalFormat.Rgba8, (uint)page.Width, (uint)page.Height, 0,
            PixelFormat.Rgba, PixelType.UnsignedByte, page.Pixels);
        _gl.GenerateMipmap(target);
    }

    private ShaderProgram ProgramOf(Material? material)
    {
        var shader = material?.Shader ?? Shader.Standard;
        if (!_programs.TryGetValue(shader, out var program))
            _programs[shader] = program = new ShaderProgram(_gl, shader, _content);

        return program;
    }

    private void Clip(Rect? area)
    {
        if (area is not { } clip)
        {
            _gl.Disable(EnableCap.ScissorTest);
            return;
        }

        var corner = Vector2.Round(clip.Min);
        var size = Vector2.Max(Vector2.Round(clip.Max) - corner, Vector2.Zero);
        _gl.Enable(EnableCap.ScissorTest);
        _gl.Scissor((int)corner.X, (int)corner.Y, (uint)size.X, (uint)size.Y);
    }
}
