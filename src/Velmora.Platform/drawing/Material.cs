using System.Collections.Concurrent;
using SkiaSharp;

namespace Velmora.Platform.Drawing;

/// <summary>
/// A shader and the values of its named properties. The shader is SkSL whose <c>main</c> takes a point of the graphic's unit square
/// (y down). If it declares them, it is given <c>shader Main</c> (the graphic's picture), <c>float Time</c> and <c>float2 Size</c>.
/// </summary>
public sealed class Material : Asset
{
    /// <summary>The first material made with each shader, by the shader's name.</summary>
    static readonly ConcurrentDictionary<uint, Material> FirstWithShader = [];

    readonly Lazy<SKRuntimeEffect>? effect;
    readonly Dictionary<string, float> floats = [];
    readonly Dictionary<string, Sprite?> textures = [];

    /// <summary>A material that draws the plain picture.</summary>
    public Material()
    {
    }

    public Material(string shader)
    {
        effect = new(() => SKRuntimeEffect.CreateShader(shader, out var errors) ?? throw new FormatException($"Bad shader: {errors}"));
        Shader = DrawWay.NameOf(shader);
        FirstWithShader.TryAdd(Shader, this);
    }

    Material(Material original) =>
        (effect, Shader, floats, textures, MainTexture, Color, Name, Stillness) =
            (original.effect, original.Shader, new(original.floats), new(original.textures), original.MainTexture, original.Color,
                original.Name, original.Stillness);

    /// <summary>The name of its shader's source, or 0.</summary>
    internal uint Shader { get; }

    /// <summary>The picture of particles that use this material.</summary>
    public Sprite? MainTexture { get; set; }

    /// <summary>The colour of lines that use this material.</summary>
    public Color Color { get; set; } = Color.White;

    /// <summary>
    /// For a shader that moves only part of the time: given the material and the time, a value that stays the same for as long as
    /// its look stays the same, and null while it moves. Without one, a shader is taken to change every frame.
    /// </summary>
    public Func<Material, float, Vector2?>? Stillness { get; init; }

    /// <summary>Counts the changes of its numbers and textures.</summary>
    internal int Version { get; private set; }

    /// <summary>What its look depends on now, where it is still; null while it moves, or where that is not known.</summary>
    internal Vector2? StillLook => Stillness?.Invoke(this, Clock.Time);

    internal static SKShader Blank => field ??= SKShader.CreateColor(SKColors.White);

    static SKShader Unready => field ??= SKShader.CreateColor(SKColors.Transparent);

    internal bool HasShader => effect is not null && !IsDestroyed;

    public Material Copy() => new(this);

    /// <summary>0 until set.</summary>
    public float GetFloat(string name) => floats.GetValueOrDefault(name);

    public Material SetFloat(string name, float value)
    {
        floats[name] = value;
        Version++;
        return this;
    }

    /// <summary>A texture that is not set reads as white.</summary>
    public Sprite? GetTexture(string name) => textures.GetValueOrDefault(name);

    public Material SetTexture(string name, Sprite? texture)
    {
        textures[name] = texture;
        Version++;
        return this;
    }

    internal static Material? WithShader(uint shader) => FirstWithShader.GetValueOrDefault(shader);

    /// <summary>The bit of <see cref="DrawWay.Traits.PictureInput"/> and those above it that stands for the graphic's own picture, or 0.</summary>
    internal DrawWay.Traits MainInput => effect?.Value.Children.ToList().IndexOf("Main") is >= 0 and var index
        ? (DrawWay.Traits)((int)DrawWay.Traits.PictureInput << index)
        : 0;

    /// <summary>
    /// Gives the paint this frame's shader, with its unit square laid over <paramref name="frame"/>. Tells which of the shader's
    /// inputs are pictures, as <see cref="DrawWay.Traits.PictureInput"/> and the bits above it.
    /// </summary>
    internal DrawWay.Traits Apply(SKPaint paint, DrawContext context, SKShader main, SKRect frame)
    {
        var program = effect!.Value;
        Span<float> uniforms = stackalloc float[program.UniformSize / sizeof(float)];
        for (int i = 0, at = 0; i < program.Uniforms.Count; i++)
        {
            var name = program.Uniforms[i];
            if (name == "Size")
                (uniforms[at++], uniforms[at++]) = (frame.Width, frame.Height);
            else
                uniforms[at++] = name == "Time" ? Clock.Time : GetFloat(name);
        }

        var size = new Vector2(frame.Width, frame.Height);
        Span<nint> children = stackalloc nint[program.Children.Count];
        var pictures = DrawWay.Traits.None;
        for (var i = 0; i < children.Length; i++)
        {
            var name = program.Children[i];
            var child = name == "Main" ? main : GetTexture(name) is { } texture ? context.Texture(texture, size) ?? Unready : Blank;
            children[i] = child.Handle;
            if (child != Blank && child != Unready)
                pictures |= (DrawWay.Traits)((int)DrawWay.Traits.PictureInput << i);
        }

        paint.SetShader(program, uniforms, children, DrawContext.FromUnit(frame));
        return pictures;
    }

    /// <summary>Gives the paint the shader with zeros for numbers, and the picture for the inputs that <paramref name="pictures"/> names.</summary>
    internal void Rehearse(SKPaint paint, SKShader picture, DrawWay.Traits pictures, SKRect frame)
    {
        var program = effect!.Value;
        Span<float> uniforms = stackalloc float[program.UniformSize / sizeof(float)];
        Span<nint> children = stackalloc nint[program.Children.Count];
        for (var i = 0; i < children.Length; i++)
            children[i] = (pictures.HasFlag((DrawWay.Traits)((int)DrawWay.Traits.PictureInput << i)) ? picture : Blank).Handle;
        paint.SetShader(program, uniforms, children, DrawContext.FromUnit(frame));
    }
}
