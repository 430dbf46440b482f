/*
 * Init finds the child objects and hides the hint, so it must run before ShowPosHint, which moves
 * the highlight and arrow to the anchor named after the index and then shows the whole object.
 */
namespace Velmora.Game.Widgets;

/// <summary>A tutorial's hint: a highlight and an arrow on one of the numbered anchors under "PosList".</summary>
public class HintPosHelper : Component
{
    SceneObject posList = null!;
    SceneObject hightMaskImage = null!;
    SceneObject arrowTf = null!;

    public void Init()
    {
        hightMaskImage = Object.Find("Hight");
        posList = Object.Find("PosList");
        arrowTf = Object.Find("Arrow");
        HidenHightHint();
        Object.Require<HightLinghtMask>().SetRaycast(false);
    }

    public void HidenHightHint() => Object.SetActive(false);

    public void ShowPosHint(int index)
    {
        // Hiding first means an unknown index leaves no hint at the old place.
        HidenHightHint();
        if (posList.TryFind($"{index}") is not { } anchor)
        {
            EngineLog.Info($"Out Of Range: {index}");
            return;
        }

        hightMaskImage.Position = arrowTf.Position = anchor.Position;
        Object.SetActive(true);
    }
}
