using SkiaSharp;

namespace Velmora.Platform.Tests.Drawing;

/// <summary>The art's SVG, drawn as its markup says.</summary>
public sealed class SvgPictureTests
{
    // The view box begins at (-2, -2), so the pixel (x, y) shows the point (x - 2, y - 2).
    const string Art = """
        <?xml version="1.0"?>
        <svg xmlns="http://www.w3.org/2000/svg" viewBox="-2 -2 40 20">
          <!-- What is defined is drawn only where it is used: <rect width="40" height="20"/> -->
          <defs>
            <circle id="dot" cx="25" cy="15" r="3"/>
            <linearGradient id="fade" x2="1"><stop offset="0" stop-color="#000"/><stop offset="1" stop-color="#fff"/></linearGradient>
            <clipPath id="edge"><rect x="-2" y="8" width="3" height="10"/></clipPath>
            <pattern id="stripes" width="4" height="4" patternUnits="userSpaceOnUse"><rect width="2" height="4" fill="#fff"/></pattern>
          </defs>
          <g fill="#f00" transform="translate(-2 -2)">
            <rect width="8" height="8"/>
            <use href="#dot" x="-13" y="-11" fill="#00f"/>
          </g>
          <rect x="18" y="-2" width="20" height="8" fill="url(#fade)"/>
          <rect x="-2" y="8" width="10" height="10" fill="#0f0" clip-path="url(#edge)"/>
          <rect x="10" y="8" width="8" height="8" fill="url(#stripes)"/>
          <rect x="28" y="8" width="8" height="8" fill="#fff" stroke="#fff" stroke-width="2" opacity=".5" transform="rotate(90 32 12)"/>
        </svg>
        """;

    [Theory]
    [InlineData(3, 3, "#ff0000ff")] // a group passes on its fill, and moves what it holds
    [InlineData(12, 4, "#0000ffff")] // a use moves its shape and passes on its own fill
    [InlineData(27, 17, "#00000000")] // what it shows is not drawn where it is defined
    [InlineData(21, 3, "#131313ff")] // a gradient runs across the box of its shape
    [InlineData(38, 3, "#ecececff")]
    [InlineData(1, 15, "#00ff00ff")] // a clip path keeps what lies inside it
    [InlineData(6, 15, "#00000000")]
    [InlineData(14, 15, "#ffffffff")] // a pattern repeats its tile from the origin
    [InlineData(16, 15, "#00000000")]
    [InlineData(37, 14, "#ffffff80")] // a shape's opacity falls on its fill and stroke together
    public void Every_kind_of_drawing_that_the_art_uses_lands_where_the_markup_puts_it(int x, int y, string expected)
    {
        using var image = Sprite.FromSvg(Art).Rasterise(1);
        using var pixels = SKBitmap.FromImage(image);

        var colour = pixels.GetPixel(x, y);

        var wanted = SKColor.Parse(expected[..7]).WithAlpha(Convert.ToByte(expected[7..], 16));
        Assert.True(Near(wanted, colour), $"{colour} at ({x}, {y}), not {wanted}");
    }

    [Theory]
    [InlineData("")]
    [InlineData("""<svg viewBox="0 0 8 8" """)]
    [InlineData("""</g><svg viewBox="0 0 8 8"/>""")]
    [InlineData("""<svg viewBox="0 0 8 8"><rect fill=#fff/></svg>""")]
    public void Markup_that_is_not_well_formed_is_refused(string markup)
    {
        Assert.Throws<FormatException>(() => SvgPicture.Parse(markup, new(8, 8)));
    }

    static bool Near(SKColor a, SKColor b) =>
        Math.Abs(a.Red - b.Red) <= 12 && Math.Abs(a.Green - b.Green) <= 12 && Math.Abs(a.Blue - b.Blue) <= 12 && Math.Abs(a.Alpha - b.Alpha) <= 12;
}
