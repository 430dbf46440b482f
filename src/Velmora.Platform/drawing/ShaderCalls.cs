using System.Runtime.InteropServices;
using SkiaSharp;

namespace Velmora.Platform.Drawing;

/// <summary>A shader that moves is made anew for every frame. Calling the native library directly does that without any garbage.</summary>
static class ShaderCalls
{
    const string Library = "libSkiaSharp";

    /// <param name="children">The handles of the shaders that the effect samples.</param>
    public static void SetShader(this SKPaint paint, SKRuntimeEffect effect, Span<float> uniforms, Span<nint> children, SKMatrix placement)
    {
        var data = NewData(ref MemoryMarshal.GetReference(uniforms), uniforms.Length * sizeof(float));
        var shader = NewShader(effect.Handle, data, ref MemoryMarshal.GetReference(children), children.Length, ref placement);
        SetShader(paint.Handle, shader);
        ReleaseShader(shader);
        ReleaseData(data);
    }

    [DllImport(Library, EntryPoint = "sk_data_new_with_copy")]
    static extern nint NewData(ref float values, nint bytes);

    [DllImport(Library, EntryPoint = "sk_data_unref")]
    static extern void ReleaseData(nint data);

    [DllImport(Library, EntryPoint = "sk_runtimeeffect_make_shader")]
    static extern nint NewShader(nint effect, nint uniforms, ref nint children, nint childCount, ref SKMatrix placement);

    [DllImport(Library, EntryPoint = "sk_shader_unref")]
    static extern void ReleaseShader(nint shader);

    [DllImport(Library, EntryPoint = "sk_paint_set_shader")]
    static extern void SetShader(nint paint, nint shader);
}
