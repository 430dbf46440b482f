namespace Velmora.Game.Bingo.Screens;

/// <summary>The view binding of the rules popup.</summary>
public class BingoRulerCtrl_Base : ViewBinding
{
    protected SceneObject content = null!, classRuler = null!, specilRuler = null!;
    protected Label classRulerTitle = null!;
    protected Button close = null!;

    public virtual void OnCloseClick() { }

    protected override void FindObjs()
    {
        content = Find("Content");
        classRuler = Find("Content/ClassRuler");
        classRulerTitle = Find<Label>("Content/ClassRuler/ClassRulerTitle");
        specilRuler = Find("Content/SpecilRuler");
        close = Find<Button>("Content/Close");
    }

    protected override void InitUIEvent() => close.Clicked.Add(OnCloseClick);
}
