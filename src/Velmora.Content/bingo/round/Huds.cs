/*
 * Builds the in-round controls in two layouts, one for big cards with a ball tray along the top
 * and one for small cards with it down the left side. Both pass their own tray and ball counter to
 * Hud, which adds the same buttons, number board and power dial to each. Empty groups such as
 * DestroyPos and AddBallHiddenPos only mark positions. The controllers attached at the end get the
 * ball size, and for small cards also the direction and capacity, which have to suit the tray's
 * coordinates.
 */
using Velmora.Content.Kit;
using Velmora.Game.Bingo.Screens;
using Velmora.Game.Widgets;
using static Velmora.Content.Kit.Ui;

namespace Velmora.Content.Bingo;

/// <summary>The round's two HUDs. They differ in the ball tray, which lies above big cards and beside small ones.</summary>
static class Huds
{
    const float TopY = 313;
    const float LeftX = -605;
    const float RightX = 533;

    /// <summary>A slide that takes anything along the screen's edge out of view.</summary>
    const float Away = 190;

    /// <summary>
    /// The rail spans x from -491 to 369 and carries the counter on its right end. From first to
    /// end are 500, five balls of width 100; a ball at the end reaches x = 198, just short of the
    /// counter's edge at 199.
    /// </summary>
    public static SceneObject ForBigCards() =>
        Hud("BigCardLayout",
            Tray(Panel("Rail", 860, 104).At(-61, TopY), start: new(-473, TopY), first: new(-352, TopY), end: new(148, TopY)),
            BallsLeft(150, new Vector2(274, TopY), away: new Vector2(0, Away)))
        .Holding(Group("ChangeCard", PageButton("TwoPage", 2), PageButton("ThreePage", 3).Hidden()).At(LeftX, -110))
        .With(new BigCardLayoutUICtrl { BallWidth = 100, ColumnMarks = NumberBoard.Marks });

    /// <summary>
    /// The end point at y = -220 falls within the counter, which spans -265 to -191 and is drawn
    /// after the tray, so it covers balls arriving there.
    /// </summary>
    public static SceneObject ForSmallCards() =>
        Hud("SmallCaradLayout",
            Tray(Panel("Rail", 104, 412).At(LeftX, 20), start: new(LeftX, 204), first: new(LeftX, 104), end: new(LeftX, -220)),
            BallsLeft(108, new Vector2(LeftX, -228), away: new Vector2(-Away, 0)))
        .With(new BingoVelmoraToolDynamicUICtrl
        {
            CallBallDir = Direction.DirY,
            CallBallCapacity = 3,
            BallWidth = 80,
            ColumnMarks = NumberBoard.Marks,
        });

    /// <summary>
    /// Later children lie on top: the counter over the tray, the number board over the rocket
    /// button, and the end button over the dial, whose place it nearly shares.
    /// </summary>
    static SceneObject Hud(string name, SceneObject tray, SceneObject[] ballsLeft) =>
        Group(name, Screen.Width, Screen.Height,
        [
            tray,
            .. ballsLeft,
            IconButton("Menu", Hue.Blue, "Menu", 84).At(LeftX, TopY),
            AutoButton().At(LeftX, -318),
            RocketButton().At(RightX, -50),
            NumberBoard.Build().At(RightX, -74),
            PowerDial.Build(Away).At(RightX, 296),
            EndButton().At(RightX, 300),
        ]);

    /// <summary>
    /// Equal heights of start and first mark a horizontal tray, whose cradle keeps its full size.
    /// The upright one, with 204 against 104, gets 0.9. Moving just one of the two points in the
    /// top tray would therefore shrink its cradle.
    /// </summary>
    static SceneObject Tray(SceneObject rail, Vector2 start, Vector2 first, Vector2 end) =>
        Group("BallContaner",
            rail.Blocking(),
            Group("BallContaner"),
            Group("ContanerFistPos").At(first.X, first.Y),
            Group("CreatePos", Cradle()).At(start.X, start.Y).Scaled(start.Y == first.Y ? 1 : 0.9f),
            Group("DestroyPos").At(end.X, end.Y));

    /// <summary>The lit ring in which the latest ball stands.</summary>
    static SceneObject Cradle() =>
        Group("Cradle",
            Radiance(210),
            Picture("Ring", Sprite.Painted(120, 120, bleed: 12, paint: p =>
            {
                p.Blur(Shape.Circle(60, 64, 60), Palette.Shadow, 4);
                p.Fill(Shape.Circle(60, 60, 59), Palette.Rim, "#5c3300", 1.5f);
                p.Fill(Shape.Circle(60, 60, 51), Brush.Radial("#7a45ff", "#2c1a6e", "#0b0526"), "#5c3300", 1.5f);
                p.Fill(Shape.Star(60, 62, 26, 12), "#c9b8ff55");
            })));

    /// <summary>The count of balls to come, and the offer of more that takes its place.</summary>
    static SceneObject[] BallsLeft(float width, Vector2 place, Vector2 away) =>
    [
        Well("NumberLeft", width, 74,
            Text("Caption", "BALLS LEFT", Lettering.Caption(16), width - 16).At(0, 21),
            Text("NumberLeftCount", "", Lettering.Gold(40), width - 16).At(0, -9)).At(place.X, place.Y),
        Picture("AddBall", Surfaces.Button(Hue.Green, width, 78))
            .Holding(
                Text("Count", "+3", Lettering.On(Hue.Green, 38), width - 16).At(0, 15),
                Text("Text", "BALLS", Lettering.On(Hue.Green, 21), width - 16).At(0, -15),
                Group("AddBallHiddenPos").At(away.X, away.Y))
            .At(place.X, place.Y).Clickable().Shining(2).Playing(Motions.Breathe),
    ];

    /// <summary>
    /// The OFF face is the button itself and the ON face a child of the same size, so showing or
    /// hiding "On" is enough to switch the look.
    /// </summary>
    static SceneObject AutoButton() =>
        AutoFace("AutoSelect", Hue.Indigo, "OFF").Holding(AutoFace("On", Hue.Green, "ON").Playing(Motions.Pop).Hidden()).Clickable();

    static SceneObject AutoFace(string name, Hue hue, string state) =>
        Picture(name, Surfaces.Button(hue, 88, 84)).Holding(
            Text("Text", "AUTO", Lettering.On(hue, 25), 76).At(0, 18),
            Well("Lamp", 62, 28, Text("State", state, hue == Hue.Green ? Lettering.Gold(19) : Lettering.Caption(19), 50)).At(0, -14));

    /// <summary>
    /// Icon and time are laid over the empty well as its siblings. The icon ends at x = -43, just
    /// where the 130 wide text begins.
    /// </summary>
    static SceneObject EndButton() =>
        Picture("EndGameButton", Surfaces.Button(Hue.Red, 232, 124))
            .Holding(
                Text("Text", "END ROUND", Lettering.On(Hue.Red, 32), 208).At(0, 33),
                Well("Clock", 192, 54).At(0, -20),
                Icon("Icon", "Clock", 62).At(-74, -18).Playing(Clip.Loop().Sway("", 10, 0.4f).Lasting(1)),
                Text("EndGameTime", "", Lettering.Gold(40), 130).At(22, -19))
            .Clickable();

    /// <summary>
    /// Only the window is clipped, which keeps the 330 wide glow inside the tile; the rocket stands
    /// outside it and can float freely.
    /// </summary>
    static SceneObject RocketButton() =>
        Tile("RocketButton", Hue.Purple, 216, 330,
            Group("Window", 210, 324, Radiance(330).At(0, 50), Sparkles(180, 200, 6).At(0, 50)).Clipped(),
            Icon("Rocket", "Rocket", 176).At(0, 56).Playing(Motions.Float),
            Text("Caption", "INSTANT BINGO", Lettering.Gold(26), 192).At(0, -62),
            ButtonFace("Face", Hue.Green, "ROCKET", 184, 62).At(0, -118).Shining(2),
            Group("RocketButtonHidden").At(300, 0))
        .Clickable();

    /// <summary>Its children are the pages' marks and nothing else, so its caption and arrow are painted on.</summary>
    static SceneObject PageButton(string name, int pages)
    {
        const float Pitch = 46;
        // Two pages give a height of 180 and three give 226. The arrow is placed from the bottom
        // edge, so it keeps its distance from the last mark.
        var height = 88 + pages * Pitch;
        var face = Sprite.Painted(84, height, bleed: 16, paint: p =>
        {
            p.Sprite(Surfaces.Tile(Hue.Indigo, 84, height), p.Bounds);
            p.Text("PAGE", 42, 22, Lettering.Heavy(21));
            p.Fill(Shape.Path($"M22 {height - 38}h40l-20 24Z"), Palette.Gold, Hue.Amber.Edge, 2);
        });
        // The first mark is centred 62 below the top edge, under the caption: y = 28 and -18 for
        // two pages. Names count from 1, as the labels do.
        return Picture(name, face).Clickable().Holding(Times(pages, i =>
            Group($"Page{i + 1}",
                Well("Off", 40, 40, Text("Text", $"{i + 1}", Lettering.Caption(22), 30)),
                Badge("On", Hue.Amber, $"{i + 1}", 56, 42).Playing(Motions.Pop).Hidden())
            .At(0, height / 2 - 62 - i * Pitch)));
    }
}
