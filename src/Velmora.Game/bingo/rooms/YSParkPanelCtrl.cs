using Velmora.Game.Bingo.Engine;
using Velmora.Game.Shell;

namespace Velmora.Game.Bingo.Rooms;

/// <summary>The parts of the wild park's card.</summary>
public class YSParkCtrl_Base : RoomPanelCtrl
{
    /// <summary>One picture for each kind of piece, in order.</summary>
    [Child("AnimalList")] protected SceneObject _animalList = null!;
    [Child("BigIcon")] protected SceneObject _bigIcon = null!;
}

/// <summary>Each daubed animal leaps from its cell, calls, and takes its place in the row of five.</summary>
public class YSParkPanelCtrl : YSParkCtrl_Base
{
    static readonly string[] soundNames =
        ["yellowstore_egale", "yellowstore_bear", "yellowstore_wolf", "yellowstore_deer", "yellowstore_bison"];

    protected override void OnStart()
    {
        base.OnStart();
        _animalList.HideChildren();
    }

    protected override void DoNodeSelectSpecilAction(NodeSelectResult result)
    {
        if (HasPiece(result))
        {
            var kind = PieceOf(result);
            var animal = _animalList.GetChild(kind - 1);
            CollectPiece(result, _bigIcon, GetAnimalSprite(kind), soundNames[kind - 1], animal, land: () => animal.Show());
        }

        Continue(result, after: MadeBingo(result) ? CollectPieceSeconds : 0);
    }

    Sprite? GetAnimalSprite(int kind) => _animalList.GetChild(kind - 1).Require<Image>().Sprite;
}
