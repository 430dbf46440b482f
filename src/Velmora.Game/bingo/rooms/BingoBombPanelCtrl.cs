/*
 * Lays a bomb on every cell that has a piece and blows it up when that cell is daubed.
 * InitBingoGrideNode stores each bomb on its cell object under BombKey, and LightFuse takes it
 * from there, so cells must be set up before daubs are shown. When the fuse has burnt, Detonate
 * shows the blasts and then the daubs they caused.
 */
using Velmora.Game.Bingo.Engine;
using Velmora.Game.Bingo.Screens;
using Velmora.Game.Framework;
using Velmora.Game.Shell;

namespace Velmora.Game.Bingo.Rooms;

/// <summary>The parts of the gold mine's card.</summary>
public class BingoBombCtrl_Base : RoomPanelCtrl
{
    /// <summary>Its first child is the flame on its fuse.</summary>
    [Child("BombPrefab")] protected SceneObject _bombPrefab = null!;
    [Child("Explode")] protected SceneObject _explode = null!;
    [Child("TempContaner")] protected SceneObject _tempContaner = null!;
}

/// <summary>Bombs lie on their cells from the start. A daub lights the fuse, and the blast daubs the four neighbours.</summary>
public class BingoBombPanelCtrl : BingoBombCtrl_Base
{
    const string BombKey = "bomb";

    static readonly TextStyle NumberOnBomb = new(38) { Outline = "#12142c", Drop = 0 };

    /// <summary>The tint of a bomb that waits behind its number.</summary>
    public Color bombOnGridColor = Color.White.WithAlpha(0.5f);

    protected override void InitBingoGrideNode(BingoGridNode cell, SceneObject cellObj)
    {
        base.InitBingoGrideNode(cell, cellObj);
        if (VLPCD.GetSpecilType(cell.NodeData) == VLPCD.NoPiece)
            return;

        var bomb = PCF.CreateLocalObj(_bombPrefab, cellObj, Vector2.Zero);
        bomb.ScaleTo(0.6f, 0.3f).Yoyo(5);
        bomb.Require<Image>().ColorTo(bombOnGridColor, 0.2f).After(0.8f).Then(bomb.SendToBack);
        cellObj.AddData(this, BombKey, bomb);
        cell.numberText.Style = NumberOnBomb;
    }

    protected override void DoNodeSelectSpecilAction(NodeSelectResult result)
    {
        // Chain daubs are not left out, so a bomb caught in a blast lights its own fuse.
        if (HasPiece(result))
            LightFuse(result);
        Continue(result, after: HasPiece(result) && MadeBingo(result) ? 2 : 0.1f);
    }

    void LightFuse(NodeSelectResult result)
    {
        var bomb = CellOf(result).NodeObj.GetData<SceneObject>(this, BombKey);
        // Undoes the tint and the place behind the number that the bomb got at set-up.
        bomb.Require<Image>().Color = Color.White;
        bomb.BringToFront();
        var flame = bomb.GetChild(0).Show().Require<Image>();
        // The flame flickers in five fades of 0.2 seconds, one second in all. The blast needs only
        // the cell, so the bomb can go first.
        Timeline().Add(flame.FadeTo(0.3f, 0.2f).Yoyo(5)).Call(bomb.Destroy).Call(() => Detonate(result));
    }

    void Detonate(NodeSelectResult result)
    {
        ShowExplodeObject(CellOf(result));
        // Chained daubs that are not right get no blast.
        foreach (var neighbour in result.ChainDaubs.Where(daub => daub.IsRight))
            ShowExplodeObject(CellOf(neighbour));
        this.After(0.5f, () => ShowChainDaubs(result));
    }

    void ShowExplodeObject(BingoGridNode cell)
    {
        PlaySpecilSound("10bomb");
        _explode.SpawnFor(1.4f, cell.NodeObj.Position, _tempContaner);
    }
}
