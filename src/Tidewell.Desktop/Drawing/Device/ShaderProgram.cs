/*
 * Builds a linked OpenGL program and sets up what stays fixed for its lifetime. The constructor
 * compiles both stages, links them, then wires uniform blocks and samplers by name, so later
 * drawing has just to call Use. Either overload of Use leaves the program current, and so does the
 * constructor.
 */
using Silk.NET.OpenGL;

namespace Tidewell.Desktop;

/// <summary>A vertex and a fragment shader from the Shaders folder, each compiled after common.glsl.</summary>
internal sealed class ShaderProgram
{
    public const uint FrameBlock = 0;
    public const uint InstancesBlock = 1;

    private static readonly AssetLibrary Sources = new(typeof(ShaderProgram).Assembly);

    private readonly GL _gl;
    private readonly uint _handle;
    private readonly int _projection;

    public ShaderProgram(Gpu gpu, string vertex, string fragment, string? option = null)
    {
        _gl = gpu.Gl;
        _handle = _gl.CreateProgram();
        Compile(ShaderType.VertexShader, $"{vertex}.vert", option);
        Compile(ShaderType.FragmentShader, $"{fragment}.frag", option);
        _gl.LinkProgram(_handle);
        if (_gl.GetProgram(_handle, GLEnum.LinkStatus) == 0)
            throw new InvalidOperationException($"Shaders {vertex} and {fragment} do not link: {_gl.GetProgramInfoLog(_handle)}");

        // Uniform1 below writes to the current program, so this has to come first. A sampler that
        // the shaders don't use has location -1, which OpenGL ignores.
        Use();
        _projection = _gl.GetUniformLocation(_handle, "Projection");
        BindBlock("Frame", FrameBlock);
        BindBlock("Instances", InstancesBlock);
        foreach (TextureSlot slot in Enum.GetValues<TextureSlot>())
            _gl.Uniform1(_gl.GetUniformLocation(_handle, slot.ToString()), (int)slot);
    }

    public void Use() => _gl.UseProgram(_handle);

    public unsafe void Use(Projection projection)
    {
        Use();
        Matrix4x4 matrix = projection.Matrix;
        // The sixteen floats go over untransposed: .NET's row-vector layout read as OpenGL's
        // columns already gives the matrix for column vectors.
        _gl.UniformMatrix4(_projection, 1, false, &matrix.M11);
    }

    private void Compile(ShaderType type, string file, string? option)
    {
        string define = option is null ? "" : $"#define {option}\n";
        uint shader = _gl.CreateShader(type);
        string source = Sources.Text("Shaders/common.glsl") + Sources.Text($"Shaders/{file}");
        // The version must come before any other directive, and the option before the sources, so
        // that common.glsl can test it too.
        _gl.ShaderSource(shader, $"#version 330 core\n{define}{source}");
        _gl.CompileShader(shader);
        if (_gl.GetShader(shader, GLEnum.CompileStatus) == 0)
            throw new InvalidOperationException($"Shader {file} does not compile: {_gl.GetShaderInfoLog(shader)}");
        _gl.AttachShader(_handle, shader);
    }

    private void BindBlock(string name, uint binding)
    {
        uint index = _gl.GetUniformBlockIndex(_handle, name);
        // OpenGL answers uint.MaxValue for a block that the linked program lacks.
        if (index != uint.MaxValue)
            _gl.UniformBlockBinding(_handle, index, binding);
    }
}
