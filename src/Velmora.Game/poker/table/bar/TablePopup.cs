using Velmora.Game.Widgets;

namespace Velmora.Game.Poker.Table;

/// <summary>A panel of the table's own screen. While it is open, its full-screen graphic takes every tap beside it.</summary>
public abstract class TablePopup : Component
{
    public SceneObject multiSelectBG = null!;
    public AnimButton closeBtn = null!;

    protected void SetOpen(bool open)
    {
        Object.Require<Graphic>().CatchesPointer = open;
        multiSelectBG.SetActive(open);
    }
}
