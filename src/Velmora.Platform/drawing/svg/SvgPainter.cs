/*
 * Draws a parsed SVG tree onto a Skia canvas by walking it depth first. Draw hands the inherited
 * style down, applies transform, clip and opacity, then either recurses or sends an outline from
 * Geometry to Shape, which fills and strokes it with what Paint makes. A paint that names a
 * gradient or pattern is looked up by id, and a pattern calls Draw again for its content, so the
 * nesting counter is shared by both routes. Clip paths are built on first use and kept until
 * Dispose, so the painter must outlive its drawing.
 */
using SkiaSharp;

namespace Velmora.Platform.Drawing;

static partial class SvgPicture
{
    /// <summary>Draws the elements of one document, and holds what they share: the elements by id, and the clip paths made.</summary>
    sealed class SvgPainter(SvgElement root) : IDisposable
    {
        /// <summary>How far uses and patterns may nest, which ends one that contains itself.</summary>
        const int DeepestNesting = 16;

        /// <summary>
        /// Filled before the first Draw, so a reference may point to an element that comes later in
        /// the markup.
        /// </summary>
        readonly Dictionary<string, SvgElement> byId = Index(root, []);
        /// <summary>
        /// Owned here. A null entry records an id that names no clip path, so it is not looked up
        /// again.
        /// </summary>
        readonly Dictionary<string, SKPath?> clips = [];
        /// <summary>
        /// Uses and patterns that are open at the moment, counted together; whoever raises it
        /// lowers it again after drawing.
        /// </summary>
        int nesting;

        public void Draw(SKCanvas canvas, SvgElement element, SvgStyle inherited)
        {
            // Gradients, patterns, clip paths and other names stop here with their children, so
            // definitions appear only where something refers to them.
            if (element.Name is not ("svg" or "g" or "use" or "path" or "rect" or "circle" or "ellipse"))
                return;
            // Opacity is not part of the inherited style: it applies to the element's finished
            // picture, so handing it down as well would apply it twice.
            var opacity = SvgStyle.Opacity(element["opacity"]);
            if (opacity <= 0)
                return;

            var style = inherited.Under(element);
            // The count from before the save. Restoring to it at the end also closes a layer that
            // SaveLayer may or may not have opened.
            var depth = canvas.Save();
            if (element["transform"] is { } transform)
                canvas.Concat(Transform(transform));
            // Clipping comes after the transform, so the clip moves with the element, but before a
            // use's offset, which therefore does not shift it.
            if (element.Reference("clip-path") is { } clipId && Clip(clipId) is { } clip)
                canvas.ClipPath(clip, antialias: true);
            switch (element.Name)
            {
                case "svg" or "g":
                    // One layer for the whole group: children that overlap are blended with each
                    // other first and faded once.
                    SaveLayer(canvas, opacity);
                    foreach (var child in element.Children)
                        Draw(canvas, child, style);
                    break;
                // A use with an unknown link, or one nested too deep, falls to the default case,
                // where Geometry returns null and nothing is drawn.
                case "use" when element.Link is { } id && byId.TryGetValue(id, out var used) && nesting < DeepestNesting:
                    canvas.Translate(element.Offset);
                    SaveLayer(canvas, opacity);
                    nesting++;
                    // The used element inherits from the use, not from the place where it was
                    // defined.
                    Draw(canvas, used, style);
                    nesting--;
                    break;
                default:
                    using (var shape = Geometry(element))
                    {
                        if (shape is not null)
                            Shape(canvas, shape, style, opacity);
                    }
                    break;
            }
            canvas.RestoreToCount(depth);
        }

        public void Dispose()
        {
            foreach (var clip in clips.Values)
                clip?.Dispose();
        }

        static Dictionary<string, SvgElement> Index(SvgElement element, Dictionary<string, SvgElement> byId)
        {
            // Parents are visited before children and TryAdd keeps the first, so the earliest
            // element in the document wins a duplicate id.
            if (element["id"] is { } id)
                byId.TryAdd(id, element);
            foreach (var child in element.Children)
                Index(child, byId);
            return byId;
        }

        /// <summary>A shape's outline in its own space; null for one that is not drawn, as a circle without a radius.</summary>
        static SKPath? Geometry(SvgElement element)
        {
            using var builder = new SKPathBuilder();
            switch (element.Name)
            {
                // Path data with a mistake in it draws nothing.
                case "path":
                    return SKPath.ParseSvgPathData(element["d"] ?? "") is { IsEmpty: false } path ? path : null;
                case "rect" when element.Box is { Width: > 0, Height: > 0 } box:
                    // A corner given one radius is round.
                    var radii = new SKPoint(element.Value("rx", element.Value("ry")), element.Value("ry", element.Value("rx")));
                    // A radius reaches at most half the side. A 40 by 20 box with only rx="15" has
                    // radii 15 and 15, which become 15 and 10.
                    var corner = new SKPoint(Math.Clamp(radii.X, 0, box.Width / 2), Math.Clamp(radii.Y, 0, box.Height / 2));
                    if (corner.X > 0 && corner.Y > 0)
                        builder.AddRoundRect(box, corner.X, corner.Y, SKPathDirection.Clockwise);
                    else
                        builder.AddRect(box, SKPathDirection.Clockwise);
                    break;
                case "circle" when element.Value("r") is > 0 and var r:
                    builder.AddCircle(element.Value("cx"), element.Value("cy"), r, SKPathDirection.Clockwise);
                    break;
                case "ellipse" when element.Value("rx") is > 0 and var rx && element.Value("ry") is > 0 and var ry:
                    var centre = new SKPoint(element.Value("cx"), element.Value("cy"));
                    builder.AddOval(SKRect.Create(centre.X - rx, centre.Y - ry, 2 * rx, 2 * ry), SKPathDirection.Clockwise);
                    break;
                default:
                    return null;
            }
            // The caller owns the returned path and disposes it.
            return builder.Detach();
        }

        void Shape(SKCanvas canvas, SKPath shape, SvgStyle style, float opacity)
        {
            // Skia draws a stroke of width 0 as a hairline, so a zero width has to be ruled out
            // here.
            var (fills, strokes) = (!style.Fill.IsNone, !style.Stroke.IsNone && style.StrokeWidth > 0);

            // Where only a fill or a stroke is drawn, its own opacity does what a layer would.
            var isLayered = opacity < 1 && fills && strokes;
            // A stroke covers the inner half of its width of the fill. Fading the two separately
            // would let the fill show through it.
            if (isLayered)
                SaveLayer(canvas, opacity);
            // The layer already carries the element's opacity, so the paints inside it must not
            // apply it again.
            var alpha = isLayered ? 1 : opacity;
            // The outline's own bounds without the stroke's width; gradients and patterns are
            // measured against them for fill and stroke alike.
            var box = shape.TightBounds;
            if (fills)
            {
                shape.FillType = style.FillRule;
                using var paint = Paint(style.Fill, style.FillOpacity * alpha, box, style.Colour);
                if (paint is not null)
                    canvas.DrawPath(shape, paint);
            }
            if (strokes)
            {
                using var paint = Paint(style.Stroke, style.StrokeOpacity * alpha, box, style.Colour);
                if (paint is not null)
                {
                    (paint.Style, paint.StrokeWidth, paint.StrokeCap, paint.StrokeJoin, paint.StrokeMiter) =
                        (SKPaintStyle.Stroke, style.StrokeWidth, style.Cap, style.Join, style.MiterLimit);
                    // DashesOf returns an even number of lengths, which Skia requires of a dash
                    // effect.
                    using var dashes = style.Dashes is { } lengths ? SKPathEffect.CreateDash(lengths, 0) : null;
                    paint.PathEffect = dashes;
                    canvas.DrawPath(shape, paint);
                }
            }
            if (isLayered)
                canvas.Restore();
        }

        /// <summary>
        /// Returns null where the ink's id leads to no usable shader; the caller then leaves out
        /// that fill or stroke. The caller disposes the paint.
        /// </summary>
        SKPaint? Paint(Ink ink, float opacity, SKRect box, SKColor currentColour)
        {
            if (ink.Server is null)
            {
                var colour = ink.IsCurrentColour ? currentColour : ink.Colour;
                return new SKPaint { IsAntialias = true, Color = colour.WithAlpha(Alpha(colour.Alpha / 255f * opacity)) };
            }

            using var shader = byId.TryGetValue(ink.Server, out var server) ? Shader(server, box) : null;
            if (shader is null)
                return null;
            // With a shader set, only the alpha of the paint's colour counts, and it fades the
            // shader's output.
            return new SKPaint { IsAntialias = true, Shader = shader, Color = SKColors.Black.WithAlpha(Alpha(opacity)) };
        }

        SKShader? Shader(SvgElement server, SKRect box) => server.Name switch
        {
            "linearGradient" or "radialGradient" => Gradient(server, box),
            "pattern" => Pattern(server, box),
            _ => null,
        };

        /// <summary>
        /// A gradient's stops run from 0 to 1, and its coordinates from one corner of the shape's box to the other, unless it says that
        /// they are those of the shape.
        /// </summary>
        static SKShader? Gradient(SvgElement gradient, SKRect box)
        {
            var (colours, offsets) = (new List<SKColor>(), new List<float>());
            foreach (var stop in gradient.Children)
            {
                if (stop.Name != "stop")
                    continue;
                // A stop whose colour is missing or unreadable counts as black.
                var colour = (stop["stop-color"] is { } text ? ColourOf(text) : null) ?? SKColors.Black;
                colours.Add(colour.WithAlpha(Alpha(SvgStyle.Opacity(stop["stop-opacity"]))));
                // Offsets must not decrease, so a stop is raised to the one before it: 0.5
                // followed by 0.3 becomes 0.5 and 0.5.
                offsets.Add(Math.Max(Math.Clamp(stop.Value("offset"), 0, 1), offsets.Count > 0 ? offsets[^1] : 0));
            }
            var isInUserSpace = gradient["gradientUnits"] == "userSpaceOnUse";
            // A box without width or height, as of a straight horizontal line, would flatten the
            // gradient's matrix so that it has no inverse.
            if (colours.Count == 0 || (!isInUserSpace && (box.Width <= 0 || box.Height <= 0)))
                return null;
            if (colours.Count == 1)
                return SKShader.CreateColor(colours[0]);

            var matrix = isInUserSpace ? SKMatrix.Identity : OntoBox(box);
            // The gradient's own transform acts first, then the box. Without one, x 0.5 in a box
            // 40 wide starting at 10 lands on 30.
            matrix = matrix.PreConcat(Transform(gradient["gradientTransform"]));
            var spread = gradient["spreadMethod"] switch
            {
                "reflect" => SKShaderTileMode.Mirror,
                "repeat" => SKShaderTileMode.Repeat,
                _ => SKShaderTileMode.Clamp,
            };
            if (gradient.Name == "linearGradient")
            {
                var start = new SKPoint(gradient.Value("x1"), gradient.Value("y1"));
                var end = new SKPoint(gradient.Value("x2", 1), gradient.Value("y2"));
                return SKShader.CreateLinearGradient(start, end, [.. colours], [.. offsets], spread, matrix);
            }
            var centre = new SKPoint(gradient.Value("cx", 0.5f), gradient.Value("cy", 0.5f));
            var focus = new SKPoint(gradient.Value("fx", centre.X), gradient.Value("fy", centre.Y));
            var radius = gradient.Value("r", 0.5f);
            return focus == centre
                ? SKShader.CreateRadialGradient(centre, radius, [.. colours], [.. offsets], spread, matrix)
                : SKShader.CreateTwoPointConicalGradient(focus, 0, centre, radius, [.. colours], [.. offsets], spread, matrix);
        }

        /// <summary>A pattern's content inherits from the document, not from the shape that it fills.</summary>
        SKShader? Pattern(SvgElement pattern, SKRect box)
        {
            var tile = pattern.Box;
            // Only the tile is measured in parts of the box; the content keeps its own units. A
            // width of 0.25 on a box 40 wide gives a tile 10 wide.
            if (pattern["patternUnits"] != "userSpaceOnUse")
                tile = OntoBox(box).MapRect(tile);
            // The nesting test ends a pattern whose content is filled with the same pattern, which
            // would otherwise recurse through Paint without end.
            if (tile.Width <= 0 || tile.Height <= 0 || nesting >= DeepestNesting)
                return null;

            using var recorder = new SKPictureRecorder();
            // The recording starts at the tile's corner, so the matrix below has to move it to the
            // tile's place.
            var canvas = recorder.BeginRecording(SKRect.Create(tile.Size));
            var style = SvgStyle.Initial.Under(root).Under(pattern);
            nesting++;
            foreach (var child in pattern.Children)
                Draw(canvas, child, style);
            nesting--;
            using var content = recorder.EndRecording();
            // The move to the tile's corner acts first and the pattern's transform after it, so
            // the transform also affects that position.
            var matrix = Transform(pattern["patternTransform"]).PreConcat(SKMatrix.CreateTranslation(tile.Left, tile.Top));
            var repeat = SKShaderTileMode.Repeat;
            return content.ToShader(repeat, repeat, SKFilterMode.Linear, matrix, SKRect.Create(tile.Size));
        }

        /// <summary>The union of a clip path's shapes; null where the id names none, which leaves the element unclipped.</summary>
        SKPath? Clip(string id)
        {
            if (clips.TryGetValue(id, out var made))
                return made;
            SKPath? clip = null;
            if (byId.TryGetValue(id, out var element) && element.Name == "clipPath")
            {
                // Starts empty, and stays so if no shape is added; clipping to it hides the
                // element entirely, unlike the null for an unknown id.
                clip = new SKPath();
                foreach (var child in element.Children)
                    AddToClip(clip, child, Transform(element["transform"]), 0);
            }
            return clips[id] = clip;
        }

        /// <summary>
        /// Adds one shape, following uses, with the matrix gathered on the way. Groups add nothing,
        /// as Geometry has no outline for them; depth ends uses that lead back to themselves.
        /// </summary>
        void AddToClip(SKPath clip, SvgElement element, SKMatrix matrix, int depth)
        {
            matrix = matrix.PreConcat(Transform(element["transform"]));
            if (element.Name == "use")
            {
                if (element.Link is { } id && byId.TryGetValue(id, out var used) && depth < DeepestNesting)
                    AddToClip(clip, used, matrix.PreConcat(SKMatrix.CreateTranslation(element.Offset.X, element.Offset.Y)), depth + 1);
                return;
            }
            using var shape = Geometry(element);
            if (shape is null)
                return;
            // The rule is set before the union, which uses it to decide what lies inside this
            // shape, and is read from the shape alone.
            shape.FillType = element["clip-rule"] == "evenodd" ? SKPathFillType.EvenOdd : SKPathFillType.Winding;
            // Shapes are brought into the clip path's outer space first, since a union needs both
            // outlines in the same coordinates.
            shape.Transform(matrix);
            clip.Op(shape, SKPathOp.Union, clip);
        }

        /// <summary>Takes the unit square onto a shape's box, where a gradient or pattern is measured in parts of it.</summary>
        static SKMatrix OntoBox(SKRect box) => new(box.Width, 0, box.Left, 0, box.Height, box.Top, 0, 0, 1);

        /// <summary>
        /// Opens no layer at full opacity, so a caller must restore to a saved count, or call it
        /// only below 1 as Shape does.
        /// </summary>
        static void SaveLayer(SKCanvas canvas, float opacity)
        {
            if (opacity >= 1)
                return;
            using var paint = new SKPaint { Color = SKColors.Black.WithAlpha(Alpha(opacity)) };
            canvas.SaveLayer(paint);
        }
    }
}
