/*
 * Allocates OpenGL textures and binds them to the units that TextureSlot numbers. The factories go
 * through the private constructor, which leaves the new texture bound on the Source unit, and the
 * storage and parameter calls that follow act on that binding. Creating a texture therefore
 * displaces whatever was bound there for the same kind of target.
 */
using Silk.NET.OpenGL;

namespace Tidewell.Desktop;

/// <summary>A picture on the graphics card.</summary>
internal sealed unsafe class Texture : IDisposable
{
    private readonly GL _gl;

    private Texture(Gpu gpu, GLEnum kind, int width, int height)
    {
        (_gl, Kind, Width, Height) = (gpu.Gl, kind, width, height);
        Handle = _gl.GenTexture();
        Bind(TextureSlot.Source);
    }

    public uint Handle { get; }

    public GLEnum Kind { get; }

    public int Width { get; }

    public int Height { get; }

    public static Texture Multisampled(Gpu gpu, GLEnum format, int width, int height)
    {
        const int Samples = 4;
        var texture = new Texture(gpu, GLEnum.Texture2DMultisample, width, height);
        // Multisampled textures have no filter or wrap settings, so this does not go through
        // Filtered.
        gpu.Gl.TexImage2DMultisample(texture.Kind, Samples, format, (uint)width, (uint)height, true);
        return texture;
    }

    /// <summary>A square of depths whose lookups answer how lit a point is.</summary>
    public static Texture ShadowMap(Gpu gpu, int side)
    {
        Texture texture = Filtered(gpu, side, side, GLEnum.DepthComponent16, GLEnum.DepthComponent, GLEnum.ClampToEdge, []);
        // Works on the texture that Filtered has left bound. Lookups now compare a reference with
        // the stored depth, and linear filtering may blend the results of those comparisons.
        gpu.Gl.TexParameter(texture.Kind, GLEnum.TextureCompareMode, (int)GLEnum.CompareRefToTexture);
        return texture;
    }

    /// <summary>A square of four bytes to a pixel, which may be left empty.</summary>
    public static Texture Square(Gpu gpu, int side, ReadOnlySpan<byte> pixels = default, bool repeats = false) =>
        Filtered(gpu, side, side, GLEnum.Rgba8, GLEnum.Rgba, repeats ? GLEnum.Repeat : GLEnum.ClampToEdge, pixels);

    /// <summary>An empty picture of four bytes to a pixel.</summary>
    public static Texture Sized(Gpu gpu, int width, int height) =>
        Filtered(gpu, width, height, GLEnum.Rgba8, GLEnum.Rgba, GLEnum.ClampToEdge, []);

    /// <summary>Empty depths of a picture.</summary>
    public static Texture Depths(Gpu gpu, int width, int height) =>
        Filtered(gpu, width, height, GLEnum.DepthComponent24, GLEnum.DepthComponent, GLEnum.ClampToEdge, []);

    public void Bind(TextureSlot slot)
    {
        _gl.ActiveTexture(GLEnum.Texture0 + (int)slot);
        // A sampler object on the unit would override the texture's own filter, wrap and compare
        // settings, so it is taken off.
        _gl.BindSampler((uint)slot, 0);
        _gl.BindTexture(Kind, Handle);
    }

    public void Dispose() => _gl.DeleteTexture(Handle);

    private static Texture Filtered(
        Gpu gpu, int width, int height, GLEnum format, GLEnum channels, GLEnum wrap, ReadOnlySpan<byte> pixels)
    {
        var texture = new Texture(gpu, GLEnum.Texture2D, width, height);
        // An empty span pins as null, which makes OpenGL reserve storage with undefined contents.
        // Otherwise the span must hold width * height * 4 bytes for the colour formats, as its
        // length is not checked here.
        fixed (byte* data = pixels)
            gpu.Gl.TexImage2D(texture.Kind, 0, (int)format, (uint)width, (uint)height, 0, channels, GLEnum.UnsignedByte, data);
        // Only level 0 is given, and OpenGL's default minifying filter expects mipmaps, without
        // which the texture would be incomplete.
        gpu.Gl.TexParameter(texture.Kind, GLEnum.TextureMinFilter, (int)GLEnum.Linear);
        gpu.Gl.TexParameter(texture.Kind, GLEnum.TextureWrapS, (int)wrap);
        gpu.Gl.TexParameter(texture.Kind, GLEnum.TextureWrapT, (int)wrap);
        return texture;
    }
}
