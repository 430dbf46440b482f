using Velmora.Game.Widgets;

namespace Velmora.Content.Kit;

/// <summary>The shaders behind the effect widgets. Colours in them are premultiplied.</summary>
public static class Materials
{
    /// <summary>For <see cref="ButtonFlashEffect"/>: the light travels by X widths and Y heights, Speed times a second.</summary>
    public static Material ButtonLight { get; } = new("""
        uniform shader Main, _SourceNewTex_1;
        uniform float Time, AnimatedMouvementUV_X_1, AnimatedMouvementUV_Y_1, AnimatedMouvementUV_Speed_1, _Add_Fade_1;

        half4 main(float2 uv) {
            float2 way = float2(AnimatedMouvementUV_X_1, -AnimatedMouvementUV_Y_1);
            half4 light = _SourceNewTex_1.eval(uv - way * (fract(Time * AnimatedMouvementUV_Speed_1) - 0.5));
            half4 face = Main.eval(uv);
            // The light leaves out the see-through shadow around the face.
            half lit = _Add_Fade_1 * smoothstep(0.7, 1, face.a);
            return half4(min(face.rgb + light.rgb * lit, face.aaa), face.a);
        }
        """)
    {
        Stillness = LightOutside,
    };

    /// <summary>For <see cref="SpriteAnimatonCtrl"/>: plays a sheet row by row from the top left, _Speed times a second.</summary>
    public static Material SpriteSheet { get; } = new("""
        uniform shader Main;
        uniform float Time, _Speed, _HriCount, _VerCount, _AllCount;

        half4 main(float2 uv) {
            float2 grid = max(float2(_HriCount, _VerCount), 1);
            float frame = floor(fract(Time * _Speed) * _AllCount);
            float row = floor((frame + 0.5) / grid.x);
            return Main.eval((float2(frame - row * grid.x, row) + uv) / grid);
        }
        """);

    /// <summary>For <see cref="VideoImageCtrl"/>: shows the picture only where the mask is opaque.</summary>
    public static Material Masked { get; } = new("""
        uniform shader Main, Mask;

        half4 main(float2 uv) { return Main.eval(uv) * Mask.eval(uv).a; }
        """);

    /// <summary>For <see cref="DrawBoxLine"/>: a dark line inside the picture's edges, three units wide at a _ScaleRate of 1.</summary>
    public static Material BoxLine { get; } = new Material("""
        uniform shader Main;
        uniform float2 Size;
        uniform float _ScaleRate;

        half4 main(float2 uv) {
            float2 toEdge = min(uv, 1 - uv) * Size;
            half line = saturate(3 * _ScaleRate + 0.5 - min(toEdge.x, toEdge.y));
            return mix(Main.eval(uv), half4(0.08, 0.04, 0.24, 1), line);
        }
        """).SetFloat("_ScaleRate", 1);

    /// <summary>
    /// The light is read clamped at the edges of its picture. Once it has moved a whole width or height away, along every way
    /// that it moves, the face shows only the same edge of it, and so looks the same until the light comes round again.
    /// </summary>
    static Vector2? LightOutside(Material light, float time)
    {
        var phase = time * light.GetFloat("AnimatedMouvementUV_Speed_1");
        var shift = new Vector2(light.GetFloat("AnimatedMouvementUV_X_1"), light.GetFloat("AnimatedMouvementUV_Y_1")) * (phase - MathF.Floor(phase) - 0.5f);
        static bool IsAway(float along) => along == 0 || MathF.Abs(along) >= 1;
        return IsAway(shift.X) && IsAway(shift.Y) ? new Vector2(MathF.Sign(shift.X), MathF.Sign(shift.Y)) : null;
    }
}
