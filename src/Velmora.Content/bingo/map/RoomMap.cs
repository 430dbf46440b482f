using Velmora.Content.Kit;
using Velmora.Game.Bingo.Engine;
using Velmora.Game.Bingo.Screens;
using Velmora.Game.Data;
using static Velmora.Content.Kit.Ui;

namespace Velmora.Content.Bingo;

/// <summary>The lobby's bingo page: a sea that scrolls sideways, with an island for each row of the room table.</summary>
static class RoomMap
{
    /// <summary>The side of a room's map icon. See tables/README.md.</summary>
    public const float IconSize = 256;

    const string Art = "BingoVelmora/Sprite/Map/";
    const float LowerRow = -152, UpperRow = 66;
    const float HorizonDrift = 0.2f;

    /// <summary>
    /// A page of the map is as wide as the screen and holds this many rooms, side by side between the arrows, and the map rests
    /// only at a page: so every room and island at rest is either whole on the screen or wholly beyond it, and the sea, the
    /// horizon and the waves reach both sides of the screen.
    /// </summary>
    const int RoomsOnPage = 4;

    /// <summary>From one room to the next on a page, a share of the sea between the arrows; an island is as wide as its share.</summary>
    const float Stride = (Screen.Width - 2 * EdgeWidth) / RoomsOnPage;

    /// <summary>A name plate is this wide, or wider for a name that would otherwise shrink below its neighbours'.</summary>
    const float PlateWidth = 236;

    /// <summary>The plate's width beside its name: the medal on the left and a margin on either side.</summary>
    const float PlateBesideName = 60;

    /// <summary>The lobby's bars above and below the map.</summary>
    const float TopBarHeight = 78, BottomBarHeight = 92;

    /// <summary>The sea between the bars, and the edge that holds an arrow.</summary>
    const float SeaHeight = Screen.Height - TopBarHeight - BottomBarHeight, SeaY = (BottomBarHeight - TopBarHeight) / 2, EdgeWidth = 92;

    static readonly Hue[] PlateHues = [Hue.Pink, Hue.Purple, Hue.Red, Hue.Blue];
    static readonly Clip Rock = Clip.Loop().Sway("", 3.5f, 3.4f).Bob("", 5, 3.4f);

    public static SceneObject Build()
    {
        var rooms = TableDataMannager.I.GetTableRowDatas<GameLevelConfig>()!;
        var pages = Math.Max(1, (rooms.Count + RoomsOnPage - 1) / RoomsOnPage);
        var width = pages * Screen.Width;
        var page = Strip("Page", width, rooms.Select((room, place) => Room(room, place).Placed(place)));
        return Group("BingoSelectRoom",
            Backdrop(Scenery("Sea")),
            Horizon(width).With(new Parallax { Follows = page, Share = HorizonDrift }),
            Archipelago(width, rooms.Count, pages * RoomsOnPage).With(new Parallax { Follows = page }),
            page,
            Edge("Left").At(Anchor.Left, EdgeWidth / 2, SeaY),
            Edge("Right").Mirrored().At(Anchor.Right, -EdgeWidth / 2, SeaY))
        .Stretched()
        .With(new ScrollView { Content = page, Vertical = false, Ends = ScrollEnds.Firm })
        .With(new MapPaging
        {
            PageWidth = Screen.Width,
            StartsAt = page.Children.ElementAtOrDefault(rooms.IndexOf(BingoVelmoraEngine.LevelConfig)),
        })
        .With<BingoSelectRoom>()
        .WithClicks();
    }

    /// <summary>Every round ends on the map, with no clouds to hide the painting of its large pictures.</summary>
    static Sprite Scenery(string name) => Assets.Sprite(Art + name).Kept();

    /// <summary>The middle of the meadow on an island, from the strip's left end.</summary>
    static Vector2 PlaceOf(int place)
    {
        var (page, onPage) = Math.DivRem(place, RoomsOnPage);
        return new(page * Screen.Width + EdgeWidth + Stride * (onPage + 0.5f), place % 2 == 0 ? LowerRow : UpperRow);
    }

    static SceneObject Placed(this SceneObject obj, int place, float x = 0, float y = 0) =>
        obj.At(Anchor.Left, PlaceOf(place).X + x, PlaceOf(place).Y + y);

    static SceneObject Strip(string name, float width, IEnumerable<SceneObject> children) =>
        Group(name, width, Screen.Height, children).Pivoted(Anchor.Left).At(Anchor.Left, 0, 0);

    static SceneObject Room(GameLevelConfig room, int place)
    {
        var hue = PlateHues[place % PlateHues.Length];
        var name = Text("Name", room.Name.ToUpperInvariant(), Lettering.On(hue, 22), 0);
        var width = Math.Max(PlateWidth, MathF.Ceiling(name.Require<Label>().PreferredSize.X) + PlateBesideName);
        name.Size = name.Size with { X = width - PlateBesideName };
        return Group($"Room{room.Level}", 232, 294,
            Picture("Icon", VLPCD.LoadLevelMapSprite(room.Level), IconSize, IconSize).Scaled(0.8f).At(0, 32),
            Picture("Plate", Surfaces.Tile(hue, width, 50, radius: 25)).At(0, -122).Holding(
                name.At(17, 1),
                Picture("Medal", Surfaces.Pill(Hue.Amber, 48, 48)).At(18 - width / 2, 0)
                    .Holding(Text("Number", $"{place + 1}", Lettering.Dark(24), 36))))
        .Pivoted(new Vector2(0.5f, 0.375f))
        .Clickable();
    }

    static SceneObject Horizon(float mapWidth)
    {
        var width = Screen.Width + (mapWidth - Screen.Width) * HorizonDrift;
        return Strip("Horizon", width,
        [
            .. Tiled("Horizon", width, y: 243),
            .. Times(TilesAcross(width), i =>
                Picture("Balloon", Art + "Balloon").Scaled(0.62f).At(Anchor.Left, (i + 0.47f) * Screen.Width, 232).Playing(Motions.Float)),
        ]);
    }

    /// <summary>The sea's near layer: an island for each room, and small ones where the last page has places left over.</summary>
    static SceneObject Archipelago(float width, int rooms, int places) =>
        Strip("Archipelago", width,
        [
            .. Tiled("Waves", width, y: -62).Select(waves => waves.Playing(Clip.Loop().MoveBy("", (0, 0, 0), (3, 14, 0), (6, 0, 0)))),
            .. Times(rooms - 1, Route),
            .. Times(places, Seafarer),
            .. Times(rooms, place => Picture("Island", Scenery("Island")).Scaled(0.92f).Placed(place, y: -27)),
            .. Enumerable.Range(rooms, places - rooms).Select(Uninhabited),
        ]);

    static int TilesAcross(float width) => (int)MathF.Ceiling(width / Screen.Width);

    static IEnumerable<SceneObject> Tiled(string picture, float width, float y) =>
        Times(TilesAcross(width), i => Picture(picture, Scenery(picture)).At(Anchor.Left, (i + 0.5f) * Screen.Width, y));

    /// <summary>The dots of a way as long as the stride, or the longer one from a page to the next, one every 20 units.</summary>
    static Sprite Dots(float length) => Sprite.Painted(length, UpperRow - LowerRow, bleed: 8, paint: p =>
    {
        var dots = MathF.Round(length / 20.5f);
        for (var t = 0f; t <= 1; t += 1 / dots)
        {
            var (x, y) = (p.Bounds.Width * t, p.Bounds.Height * (1 - t * t * (3 - 2 * t)));
            p.Fill(Shape.Ellipse(x, y + 3, 7, 5), "#0b358555");
            p.Fill(Shape.Ellipse(x, y, 7, 5.5f), Palette.Gold, "#8f4a00", 1);
        }
    });

    static readonly Sprite OnPage = Dots(Stride), ToNextPage = Dots(Screen.Width - RoomsOnPage * Stride + Stride);

    /// <summary>The dotted way from one island to the next.</summary>
    static SceneObject Route(int place) =>
        Picture("Route", place % RoomsOnPage == RoomsOnPage - 1 ? ToNextPage : OnPage)
            .At(Anchor.Left, (PlaceOf(place).X + PlaceOf(place + 1).X) / 2, (LowerRow + UpperRow) / 2 - 24)
            .Set(route => route.Scale = new Vector2(place % 2 == 0 ? 1 : -1, 1));

    /// <summary>What lies in the open water before an upper island, or far behind a lower one.</summary>
    static SceneObject Seafarer(int place)
    {
        var isNear = place % 2 == 1;
        string[] turns = isNear ? ["Boat", "Whale", "Palms"] : ["Palms", "Boat", "Lighthouse", "Boat"];
        var name = turns[place / 2 % turns.Length];
        var picture = Picture(name, Art + name).Pivoted(Anchor.Bottom).Scaled(isNear ? 0.82f : 0.5f)
            .At(Anchor.Left, PlaceOf(place).X, isNear ? -268 : 92);
        return name is "Boat" or "Whale" ? picture.Playing(Rock) : picture;
    }

    static SceneObject Uninhabited(int place) =>
        Picture("Islet", Art + (place % RoomsOnPage == 2 ? "Lighthouse" : "Palms")).Pivoted(Anchor.Bottom).Placed(place, y: -70);

    /// <summary>
    /// A side of the sea with an arrow on it, pointing out, over the open water beside the page's rooms. The shade under the
    /// arrow takes the presses around it, so that a room that passes under the arrow as the map moves is not entered there.
    /// </summary>
    static SceneObject Edge(string arrow) =>
        Group(arrow + "Edge", EdgeWidth, SeaHeight,
            Glow(132, Palette.Shadow, "Shade").Blocking().At(-2, -40 - SeaY),
            Picture(arrow, Surfaces.Button(Hue.Amber, 62, 92)).At(-2, -40 - SeaY).Holding(Icon("Icon", "Back", 44).At(0, 2)).Clickable());
}
