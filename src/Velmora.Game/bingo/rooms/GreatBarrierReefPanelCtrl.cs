/*
 * Sends the icon of the next animal from a daubed cell to the reef and then swaps the reef's
 * picture. CollectPiece runs the flight and calls UpdateAniList on landing, which hides the swap
 * behind a short flash of light.
 */
using Velmora.Game.Bingo.Engine;
using Velmora.Game.Shell;

namespace Velmora.Game.Bingo.Rooms;

/// <summary>The parts of the reef's card.</summary>
public class GreatBarrierReefCtrl_Base : RoomPanelCtrl
{
    /// <summary>Child n is the reef with n animals.</summary>
    [Child("AnimalList")] protected SceneObject _animalList = null!;
    [Child("BigIcon")] protected SceneObject _bigIcon = null!;
    [Child("AnimalIconList")] protected SceneObject _animalIconList = null!;
    [Child("Light")] protected Image _light = null!;
}

/// <summary>Each daubed piece brings the next sea animal to the reef.</summary>
public class GreatBarrierReefPanelCtrl : GreatBarrierReefCtrl_Base
{
    readonly Headway animals = new();

    protected override void OnStart()
    {
        base.OnStart();
        _animalList.ShowOnly(0);
    }

    protected override void DoNodeSelectSpecilAction(NodeSelectResult result)
    {
        var count = result.Progress.Count;
        if (HasPiece(result))
            CollectPiece(result, _bigIcon, GetAnimalIconSprite(count), "great_reef_item", _animalList, land: () => UpdateAniList(count));
        Continue(result, after: MadeBingo(result) ? CollectPieceSeconds : 0);
    }

    /// <summary>
    /// Icons count from 0 and pieces from 1, so the first piece takes icon 0; a count of 0 has no
    /// icon.
    /// </summary>
    Sprite? GetAnimalIconSprite(int count) => _animalIconList.GetChild(count - 1).Require<Image>().Sprite;

    void UpdateAniList(int index)
    {
        animals.MoveTo(index);
        // The swap reads animals.Shown at the peak of the flash, 0.1 s on, so a piece that lands
        // meanwhile is counted in.
        Timeline().Add(_light.FadeTo(1, 0.1f)).Call(() => _animalList.ShowOnly(animals.Shown)).Add(_light.FadeTo(0, 0.1f));
    }
}
