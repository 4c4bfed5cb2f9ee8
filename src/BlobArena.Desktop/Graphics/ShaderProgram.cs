/*
 * Compiles and links a vertex and a fragment shader, then lists the active uniforms under the ids
 * that property blocks use. Apply walks that list and copies over what a block holds. Values stay
 * in the program between calls, so when several blocks are applied in turn, the later one wins
 * wherever both set a property.
 */
using Silk.NET.OpenGL;
using Shader = Orvane.Engine.Rendering.Shader;

namespace BlobArena.Desktop.Graphics;

/// <summary>A linked pair of shaders. Setting a property that it does not have does nothing.</summary>
internal sealed unsafe class ShaderProgram
{
    private readonly GL _gl;
    private readonly uint _program;
    private readonly Dictionary<int, Uniform> _uniforms = [];

    /// <exception cref="StartupException">A source does not compile, or the two do not fit together.</exception>
    public ShaderProgram(GL gl, Shader shader, ContentSource content)
    {
        _gl = gl;
        _program = gl.CreateProgram();
        Attach(ShaderType.VertexShader, shader.VertexPath, content);
        Attach(ShaderType.FragmentShader, shader.FragmentPath, content);

        gl.LinkProgram(_program);
        if (gl.GetProgram(_program, ProgramPropertyARB.LinkStatus) == 0)
            throw new StartupException($"content/{shader.Id}: {gl.GetProgramInfoLog(_program).TrimEnd()}");

        for (uint i = 0; i < gl.GetProgram(_program, ProgramPropertyARB.ActiveUniforms); i++)
        {
            // OpenGL reports an array as its name with [0] at the end. Without that the name
            // matches the property's, and still finds the location of the first element. The
            // length is the number of elements, 1 for a plain uniform.
            var name = gl.GetActiveUniform(_program, i, out var length, out var type).Replace("[0]", "");
            _uniforms[ShaderProperty.Id(name)] = new Uniform(gl.GetUniformLocation(_program, name), type, length);
        }
    }

    public void Use() => _gl.UseProgram(_program);

    /// <summary>Sets every uniform that the block has a value for. The program must be in use.</summary>
    public void Apply(PropertyBlock properties)
    {
        foreach (var (id, uniform) in _uniforms)
        {
            var values = properties.GetVectors(id);
            // The uniform keeps the value it was last given.
            if (values.IsEmpty)
                continue;

            fixed (Vector4* first = values)
            {
                // Blocks store everything as four-part vectors, so smaller types take just the
                // leading parts. An array takes no more than both sides have: 8 vectors for 4
                // elements write 4. Uniforms of other types are passed over.
                if (uniform.Type == UniformType.Float)
                    _gl.Uniform1(uniform.Location, first->X);
                else if (uniform.Type == UniformType.FloatVec2)
                    _gl.Uniform2(uniform.Location, first->X, first->Y);
                else if (uniform.Type == UniformType.FloatVec4)
                    _gl.Uniform4(uniform.Location, (uint)Math.Min(values.Length, uniform.Length), (float*)first);
            }
        }
    }

    private void Attach(ShaderType type, string path, ContentSource content)
    {
        var shader = _gl.CreateShader(type);
        _gl.ShaderSource(shader, content.ReadText(path));
        _gl.CompileShader(shader);
        if (_gl.GetShader(shader, ShaderParameterName.CompileStatus) == 0)
            throw new StartupException($"content/{path}: {_gl.GetShaderInfoLog(shader).TrimEnd()}");

        _gl.AttachShader(_program, shader);
        // OpenGL only marks the shader here and keeps it for as long as it is attached to the
        // program.
        _gl.DeleteShader(shader);
    }

    private readonly record struct Uniform(int Location, UniformType Type, int Length);
}
