/*
 * Gives the widget pages their common look: Cell frames exhibits in a captioned panel, and Board
 * sets such panels out in a grid over a backdrop.
 */
using Velmora.Content.Kit;
using static Velmora.Content.Kit.Ui;

namespace Velmora.Fixtures;

/// <summary>A page of captioned panels, each with one widget at work.</summary>
public abstract class WidgetPage : GalleryPage
{
    protected const float CellWidth = 312;
    protected const float CellHeight = 232;

    public override bool DrawsAsScreens => false;

    protected static Sprite Head(int number) => Assets.Sprite($"Sprite/VideoPoker/HeadPic/{number}");

    protected static Sprite KitIcon(string name) => Assets.Sprite($"Kit/Icon/{name}");

    /// <summary>
    /// The stage is smaller than the panel and clipped, so moving exhibits cannot cover the frame
    /// or neighbouring panels.
    /// </summary>
    protected static SceneObject Cell(string caption, params IEnumerable<SceneObject> exhibits) =>
        Panel(caption, CellWidth, CellHeight,
            Group("Stage", CellWidth - 24, CellHeight - 56, exhibits).At(0, -14).Clipped(),
            Text("Caption", caption, Lettering.Gold(20), CellWidth - 30).At(Anchor.Top, 0, -25));

    /// <summary>
    /// Cells fill rows of four from the top left. With steps of 328 and 244, cell 0 lies at (-492,
    /// 244) and cell 5 at (-164, 0). Twelve cells make three rows centred on the screen, and a
    /// thirteenth would start a row below them.
    /// </summary>
    protected static SceneObject Board(params SceneObject[] cells) =>
        Group("Board", Screen.Width, Screen.Height, Backdrop())
            .Holding(cells.Select((cell, i) => cell.At((i % 4 - 1.5f) * (CellWidth + 16), (1 - i / 4) * (CellHeight + 12))));
}
