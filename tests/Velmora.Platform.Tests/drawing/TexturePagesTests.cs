using SkiaSharp;

namespace Velmora.Platform.Tests.Drawing;

/// <summary>
/// The pages that a graphics card draws small rasters from. The tests have pages on the CPU, which draws them the same way.
/// </summary>
public sealed class TexturePagesTests : IDisposable
{
    readonly TexturePages pages = new() { IsWithoutGpuToo = true };

    [IsolatedFact]
    public void Six_cards_of_different_numbers_are_drawn_from_one_texture()
    {
        for (var card = 0; card < 6; card++)
        {
            for (var cell = 0; cell < 25; cell++)
            {
                var number = card * 25 + cell;
                var sprite = Sprite.Painted(40, 40, p => p.Fill(p.Bounds, Color.FromBytes(number, 255 - number, 90)));
                Show(sprite, new Vector2(60 + card * 210 + cell % 5 * 42, 100 + cell / 5 * 42));
            }
        }

        using var plain = new Renderer();
        using var paged = new Renderer(isLive: false, pages);
        Draw(plain);
        Draw(paged);

        Assert.Equal(150, plain.TextureChanges);
        Assert.Equal(1, paged.TextureChanges);
    }

    /// <summary>
    /// The labels of a closed screen filled a page, and one of them is kept. Six cards come, each a frame too large for the labels'
    /// page, its cells and their numbers, which are lower than the labels were: a cell and its number are on one page, and only the
    /// frames are drawn from another.
    /// </summary>
    [IsolatedFact]
    public void Six_cards_after_another_screen_change_texture_at_most_twice_a_card()
    {
        var labels = FillTwoPages(200, 44);
        pages.Remove(labels[^1]);
        labels.RemoveAt(labels.Count - 1);
        labels.SkipLast(1).ToList().ForEach(pages.Remove);

        var frame = Sprite.Painted(430, 470, p => p.Fill(Shape.Rounded(p.Bounds, 30), "#3b2a7a", "#ffd23f", 8));
        for (var card = 0; card < 6; card++)
        {
            var corner = new Vector2(230 + card % 3 * 440, 190 + card / 3 * 370);
            Show(frame, corner, new Vector2(215, 235));
            for (var cell = 0; cell < 25; cell++)
            {
                var number = card * 25 + cell;
                var at = corner + new Vector2(cell % 5 * 42 - 84, cell / 5 * 42 - 84);
                Show(Sprite.Painted(40, 40, p => p.Fill(p.Bounds, Color.FromBytes(number, 255 - number, 90))), at);
                Show(Sprite.Painted(20, 18, p => p.Fill(p.Bounds, Color.FromBytes(255 - number, 40, number))), at);
            }
        }

        using var paged = new Renderer(isLive: false, pages);
        using var _ = Draw(paged);

        Assert.InRange(paged.TextureChanges, 1, 12);
    }

    /// <summary>
    /// Another screen's pictures filled a page, and at times began a second. Each of six cards draws a frame, which comes to lie in
    /// a gap on the first page, and then a sign, of a height for which there is no room there, which lies on the second page or on
    /// one of its own: two pages, and a change of texture for every picture. Once the other screen's pictures at the page's foot
    /// have gone, the sign moves beside the frame within a few frames, and the cards look as they did.
    /// </summary>
    [IsolatedTheory]
    [InlineData(false)]
    [InlineData(true)]
    public void Pictures_drawn_one_after_the_other_come_to_lie_on_one_page(bool isSecondPageBegun)
    {
        var fillers = isSecondPageBegun ? FillTwoPages(300, 200) : FillOnePage(300, 200);
        var full = fillers[0].Page;
        pages.Remove(fillers[0]);

        var frame = Sprite.Painted(300, 200, static p => p.Fill(Shape.Rounded(p.Bounds, 24), "#3b2a7a", "#ffd23f", 6));
        var sign = Sprite.Painted(300, 180, static p => p.Fill(Shape.Rounded(p.Bounds, 40), "#e04030", "#ffffff", 4));
        for (var card = 0; card < 6; card++)
        {
            var corner = new Vector2(230 + card % 3 * 440, 190 + card / 3 * 370);
            Show(frame, corner);
            Show(sign, corner + new Vector2(0, 150));
        }
        using var paged = new Renderer(isLive: false, pages);
        using var before = Draw(paged);
        Assert.Equal(12, paged.TextureChanges);

        var foot = fillers.Where(place => place.Page == full).Max(static place => place.Part.Top);
        fillers.Where(place => place.Page == full && place.Part.Top == foot).ToList().ForEach(pages.Remove);
        for (var again = 0; again < 10; again++)
            Draw(paged).Dispose();
        using var after = Draw(paged);

        Assert.Equal(1, paged.TextureChanges);
        Assert.Equal(0, LargestDifference(before, after));
    }

    /// <summary>
    /// Daubers lie on the second page of larger pictures, as the first was full when they came; then the first has room again. A
    /// power shows a new splash before each dauber: its pixels lie beside the daubers that it is drawn before, rather than on the
    /// first page with room, where every picture of the frames that show them would change texture. So do the fewer pixels that a
    /// larger splash is drawn from while it is still growing; and a soft splash grows from its own pixels, where fewer would be
    /// small enough for the page of small pictures.
    /// </summary>
    [IsolatedTheory]
    [InlineData(150, 1, false)]
    [InlineData(600, 0.2f, false)]
    [InlineData(150, 0.2f, true)]
    public void A_new_picture_lies_beside_the_pictures_drawn_after_it(float splashSide, float splashScale, bool isSoft)
    {
        var fillers = FillTwoPages(335, 330);
        var dauber = Sprite.Painted(60, 132, static p => p.Fill(Shape.Rounded(p.Bounds, 12), "#e04090", "#ffffff", 3));
        var painted = Sprite.Painted(splashSide, splashSide, static p => p.Fill(p.Bounds, "#ffc0e0"));
        var splash = isSoft ? painted.Soft() : painted;
        var splashes = new List<SceneObject>();
        for (var cell = 0; cell < 6; cell++)
        {
            var at = new Vector2(200 + cell * 160, 300);
            splashes.Add(Show(splash, at));
            splashes[^1].Scale = new Vector2(splashScale);
            splashes[^1].SetActive(false);
            Show(dauber, at + new Vector2(0, 40));
        }
        using var paged = new Renderer(isLive: false, pages);
        Draw(paged).Dispose();
        fillers.Where(place => place.Page == fillers[0].Page).Take(6).ToList().ForEach(pages.Remove);

        splashes.ForEach(static obj => obj.SetActive(true));
        Draw(paged).Dispose();

        Assert.Equal(1, paged.TextureChanges);
    }

    /// <summary>
    /// Each picture is opaque to its edges, and its neighbours on the page are of other colours, which filtering at an edge would
    /// show if it reached past the raster's repeated edge pixels, as smoothing the edges of a picture shrunk far would. One is
    /// squeezed as far as its smoothed edges may be drawn from a page, and shows them as it does on its own.
    /// </summary>
    [IsolatedFact]
    public void A_picture_from_a_page_looks_as_it_does_on_its_own_enlarged_reduced_turned_and_sliced()
    {
        string[] colours = ["#f00", "#0f0", "#00f", "#ff0", "#0ff", "#f0f"];
        var index = 0;
        foreach (var colour in colours)
        {
            var sprite = Sprite.Painted(50, 30, p => p.Fill(p.Bounds, colour));
            var at = new Vector2(150 + index++ * 190, 375);
            Show(sprite, at, new Vector2(130, 90), rotation: index % 2 * 25);
            Show(sprite, at + new Vector2(0, 150), new Vector2(21, 13));
            Show(sprite, at + new Vector2(0, 250), new Vector2(50, 8.8f), rotation: 45);
        }
        var plate = Sprite.Painted(64, 64, p => p.Fill(Shape.Rounded(p.Bounds, 16), "#ffd23f", "#176010", 6), border: new(20));
        Show(plate, new Vector2(667, 120), new Vector2(400, 90));

        using var plain = new Renderer();
        using var paged = new Renderer(isLive: false, pages);
        using var alone = Draw(plain);
        using var together = Draw(paged);

        Assert.True(pages.Count > 0);
        Assert.InRange(LargestDifference(alone, together), 0, 2);
    }

    /// <summary>
    /// A picture squeezed to a few pixels across, as a scrap of confetti turning edge-on, is drawn from pixels many times larger
    /// than it, and a pixel that a smoothed edge touches samples them far past that edge. Once it is drawn, what lies beyond the
    /// repeated edge pixels of its place on the page becomes another colour, as when a neighbour comes to lie there, and it is
    /// drawn again: it looks as it did.
    /// </summary>
    [IsolatedTheory]
    [InlineData(50, 3, 30)]
    [InlineData(4, 30, 30)]
    [InlineData(50, 8.8f, 45)]
    [InlineData(9, 30, 60)]
    public void A_picture_squeezed_on_a_page_looks_the_same_whatever_comes_to_lie_beside_it(float width, float height, float rotation)
    {
        Show(Sprite.Painted(50, 30, static p => p.Fill(p.Bounds, "#f00")), Screen.Center, new Vector2(width, height), rotation);
        using var paged = new Renderer(isLive: false, pages);
        using var before = Draw(paged);

        using var neighbour = new SKBitmap(1, 1);
        neighbour.Erase(SKColors.Blue);
        using var pixels = SKImage.FromBitmap(neighbour);
        pages.Add(pixels, null)!.Page.Canvas.DrawColor(SKColors.Blue, SKBlendMode.DstOver);
        using var after = Draw(paged);

        Assert.Contains(before.Pixels, static pixel => pixel.Red > 200 && pixel.Blue < 50);
        Assert.Equal(0, LargestDifference(before, after));
    }

    [Fact]
    public void A_page_takes_pixels_with_their_edges_repeated_reuses_what_is_freed_and_goes_when_it_is_empty()
    {
        using var bitmap = new SKBitmap(180, 120);
        bitmap.Erase(SKColors.Teal);
        bitmap.SetPixel(0, 0, SKColors.Red);
        using var pixels = SKImage.FromBitmap(bitmap);

        var placed = new List<TexturePages.Place>();
        while (pages.Count < 2)
            placed.Add(pages.Add(pixels, null)!);
        var first = placed[0];
        using (var page = SKBitmap.FromImage(first.Page.Image))
        {
            Assert.Equal(SKColors.Red, page.GetPixel(first.Part.Left, first.Part.Top));
            Assert.Equal(SKColors.Red, page.GetPixel(first.Part.Left - 1, first.Part.Top - 1));
            Assert.Equal(SKColors.Teal, page.GetPixel(first.Part.Right, first.Part.Bottom));
        }

        pages.Remove(placed[^1]);
        Assert.Equal(1, pages.Count);

        pages.Remove(placed[5]);
        Assert.Equal(placed[5].Part, pages.Add(pixels, null)!.Part);
        Assert.Equal(1, pages.Count);
    }

    /// <summary>
    /// Rows of pictures, each of its own colour, fill a page, and more come. The first few lie on pages of their own, each as large as
    /// it, where a page more would hold memory for nothing once the screen before has let go of its pictures; those beyond begin
    /// another page, lower, as a second page of larger pictures seldom holds as much. Every picture still shows its own colour where
    /// it was, as a page that grew would have copied its pixels at a cost to the frame that needs the room.
    /// </summary>
    [Fact]
    public void A_full_page_keeps_its_size_and_its_pixels_as_pictures_begin_others()
    {
        var placed = Enumerable.Range(0, 60).Select(static index => new SKColor((byte)(index * 4), (byte)(255 - index * 4), 90))
            .Select(colour => (Colour: colour, Place: Add(colour))).ToList();
        var first = placed[0].Place.Page;
        Assert.Equal(2046, first.Image.Height);
        Assert.Equal(36, placed.Count(picture => picture.Place.Page == first));
        var alone = placed.Skip(36).Take(8).ToList();
        Assert.All(alone, picture => Assert.Equal((506, 206), (picture.Place.Page.Image.Width, picture.Place.Page.Image.Height)));
        Assert.Single(placed.Skip(44).Select(static picture => picture.Place.Page).Distinct(), page => page.Image.Height == 1534);
        Assert.Equal(10, pages.Count);

        Assert.All(placed, picture =>
        {
            using var pixels = SKBitmap.FromImage(picture.Place.Page.Image);
            Assert.Equal(picture.Colour, pixels.GetPixel(picture.Place.Part.MidX, picture.Place.Part.MidY));
        });

        TexturePages.Place Add(SKColor colour)
        {
            using var bitmap = new SKBitmap(500, 200);
            bitmap.Erase(colour);
            using var image = SKImage.FromBitmap(bitmap);
            return pages.Add(image, null)!;
        }
    }

    /// <summary>
    /// A screen's pictures filled a page, and when it closed, one in each row stayed, as the lobby's kept pictures do; then a picture
    /// of a height that no row takes comes. It lies on that page, which has room for it beside the rows, where a whole page more
    /// for it alone would hold memory for nothing. The cases: larger pictures, and small ones, whose page is lower.
    /// </summary>
    [Theory]
    [InlineData(300, 200, 300, 400)]
    [InlineData(100, 40, 100, 120)]
    public void A_page_with_one_picture_kept_in_each_row_takes_a_picture_of_another_height(int width, int height, int otherWidth, int otherHeight)
    {
        var fillers = FillTwoPages(width, height);
        var page = fillers[0].Page;
        fillers.Where(place => place.Page != page).ToList().ForEach(pages.Remove);
        var onPage = fillers.Where(place => place.Page == page).ToList();
        var kept = onPage.GroupBy(static place => place.Part.Top).Select(static row => row.MinBy(static place => place.Part.Left)!).ToHashSet();
        onPage.Where(place => !kept.Contains(place)).ToList().ForEach(pages.Remove);

        using var blank = new SKBitmap(otherWidth, otherHeight);
        using var pixels = SKImage.FromBitmap(blank);
        var other = pages.Add(pixels, null)!;

        Assert.Equal(1, pages.Count);
        Assert.Same(page, other.Page);
        Assert.DoesNotContain(kept, place => SKRectI.Inflate(place.Part, 3, 3).IntersectsWith(SKRectI.Inflate(other.Part, 3, 3)));
    }

    /// <summary>
    /// A swarm's sparks are drawn turned, without smoothed edges, from their sprite's rimmed twin, a pixel larger: a pixel whose middle
    /// lies on such an edge is clear whichever way a graphics driver decides it, only if the pixels on both sides of the edge are, on
    /// the page too. Inside the rim, the twin's pixels are the sprite's own, as the swarm drew before. The cases: a spark whose glow
    /// reaches its edges, a card that fills its bounds, and a glow drawn beyond its bounds, at sizes whose sides a pixel more keeps
    /// off a power of two, inside or with the rim.
    /// </summary>
    [Theory]
    [InlineData("spark", 0.5f)]
    [InlineData("spark", 0.125f)]
    [InlineData("card", 0.75f)]
    [InlineData("card", 0.8f)]
    [InlineData("beyond", 1)]
    public void A_rimmed_twin_lies_on_its_page_in_clear_pixels_around_the_sprites_own(string look, float scale)
    {
        var sprite = look switch
        {
            "spark" => Sprite.Painted(40, 40, p =>
            {
                p.Fill(p.Bounds, Brush.Radial("#ffffff66", "#ffffff00"));
                p.Fill(Shape.Path("M20 1Q23 17 39 20Q23 23 20 39Q17 23 1 20Q17 17 20 1"), "#fff");
            }),
            "card" => Sprite.Painted(40, 40, p => p.Fill(p.Bounds, Color.FromBytes(200, 40, 60))),
            _ => Sprite.Painted(40, 40, p => p.Fill(Shape.Circle(20, 20, 30), "#ffcc00")),
        };
        using var own = sprite.Rasterise(scale, isForGpu: true);
        using var twin = new Raster(sprite.Rimmed, scale, pages);
        twin.Make();
        using var page = SKBitmap.FromImage(twin.Pixels(null));
        var part = SKRectI.Round(twin.Part);
        Assert.Equal(new SKSizeI(own.Width, own.Height), part.Size);

        using var ownPixels = SKBitmap.FromImage(own);
        var around = SKRectI.Inflate(part, 1 + TexturePages.Gutter, 1 + TexturePages.Gutter);
        for (var y = around.Top; y < around.Bottom; y++)
        {
            for (var x = around.Left; x < around.Right; x++)
            {
                var expected = part.Contains(x, y) ? ownPixels.GetPixel(x - part.Left, y - part.Top) : SKColors.Empty;
                Assert.True(expected == page.GetPixel(x, y), $"{page.GetPixel(x, y)} at ({x - part.Left}, {y - part.Top}) of the sprite, not {expected}");
            }
        }
        Assert.Contains(Enumerable.Range(0, own.Width), x => ownPixels.GetPixel(x, 0).Alpha > 0);
    }

    /// <summary>Screens come and go: pictures of all sizes arrive, and most of them are let go in no order, as a cache lets go.</summary>
    [Fact]
    public void Places_never_overlap_however_pictures_of_many_sizes_come_and_go()
    {
        var random = new Random(27);
        var sizes = Enumerable.Range(0, 24).Select(_ => new SKSizeI(random.Next(1, 561), random.Next(1, 561) >> random.Next(0, 4))).ToList();
        var images = sizes.Select(size => SKImage.Create(new SKImageInfo(size.Width, Math.Max(1, size.Height)))).ToList();
        var held = new List<TexturePages.Place>();
        for (var step = 0; step < 1500; step++)
        {
            if (held.Count > 0 && random.Next(3) == 0)
            {
                var index = random.Next(held.Count);
                pages.Remove(held[index]);
                held.RemoveAt(index);
                continue;
            }
            held.Add(pages.Add(images[random.Next(images.Count)], null)!);
            var last = held[^1];
            var reach = SKRectI.Inflate(last.Part, 3, 3);
            Assert.True(reach.Left >= 0 && reach.Top >= 0 && reach.Right <= last.Page.Image.Width && reach.Bottom <= last.Page.Image.Height,
                $"{reach} leaves its page of {last.Page.Image.Width} x {last.Page.Image.Height}");
            Assert.DoesNotContain(held.SkipLast(1), other => other.Page == last.Page && SKRectI.Inflate(other.Part, 3, 3).IntersectsWith(reach));
        }
        var shared = held.Select(static place => place.Page).Where(static page => !page.IsAlone).Distinct().Count();
        Assert.InRange(shared, 1, held.Sum(place => (long)place.Part.Width * place.Part.Height) / (2046 * 2046 / 3) + 2);
        images.ForEach(image => image.Dispose());
    }

    [Fact]
    public void A_large_raster_has_a_texture_of_its_own()
    {
        using var bitmap = new SKBitmap(600, 100);
        using var pixels = SKImage.FromBitmap(bitmap);
        Assert.Null(pages.Add(pixels, null));
    }

    public void Dispose() => pages.Dispose();

    /// <summary>Adds blank pictures of that size until a page is full, and no more; their places, in the order added.</summary>
    List<TexturePages.Place> FillOnePage(int width, int height)
    {
        using var blank = new SKBitmap(width, height);
        using var pixels = SKImage.FromBitmap(blank);
        var places = new List<TexturePages.Place>();
        while (places.Count == 0 || places[^1].Page == places[0].Page)
            places.Add(pages.Add(pixels, null)!);
        pages.Remove(places[^1]);
        places.RemoveAt(places.Count - 1);
        return places;
    }

    /// <summary>
    /// Adds blank pictures of that size until they have begun a second page that takes many, past those that lie on pages of their
    /// own; their places, in the order added.
    /// </summary>
    List<TexturePages.Place> FillTwoPages(int width, int height)
    {
        using var blank = new SKBitmap(width, height);
        using var pixels = SKImage.FromBitmap(blank);
        var places = new List<TexturePages.Place>();
        while (places.Count == 0 || places[^1].Page.IsAlone || places[^1].Page == places[0].Page)
            places.Add(pages.Add(pixels, null)!);
        return places;
    }

    static SceneObject Show(Sprite sprite, Vector2 at, Vector2? size = null, float rotation = 0)
    {
        var obj = SceneObject.Create("Picture");
        obj.Add(new Image { Sprite = sprite }).SetNativeSize();
        (obj.Position, obj.Rotation) = (at, rotation);
        if (size is { } given)
            obj.Size = given;
        return obj;
    }

    static SKBitmap Draw(Renderer renderer)
    {
        var bitmap = new SKBitmap(Screen.Width, Screen.Height);
        using var canvas = new SKCanvas(bitmap);
        renderer.Draw(canvas, Screen.Width, Screen.Height);
        return bitmap;
    }

    static int LargestDifference(SKBitmap one, SKBitmap other)
    {
        var largest = 0;
        for (var y = 0; y < one.Height; y++)
        {
            for (var x = 0; x < one.Width; x++)
            {
                var (a, b) = (one.GetPixel(x, y), other.GetPixel(x, y));
                largest = Math.Max(largest, Math.Max(Math.Abs(a.Red - b.Red), Math.Max(Math.Abs(a.Green - b.Green), Math.Abs(a.Blue - b.Blue))));
            }
        }
        return largest;
    }
}
