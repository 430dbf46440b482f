namespace Velmora.Game.Bingo.Screens;

/// <summary>The view binding of the popup for a finished quest.</summary>
public class QuestFinihTipUICtrl_Base : ViewBinding
{
    protected SceneObject content = null!, toolItem = null!, toolItems = null!;
    protected Label title = null!, textContent = null!;
    protected Button share = null!, no = null!, ok = null!, close = null!;

    public virtual void OnShareClick() { }

    public virtual void OnNoClick() { }

    public virtual void OnOkClick() { }

    public virtual void OnCloseClick() { }

    protected override void FindObjs()
    {
        content = Find("Content");
        title = Find<Label>("Content/Title");
        textContent = Find<Label>("Content/TextContent");
        toolItem = Find("Content/ToolItem");
        toolItems = Find("Content/ToolItems");
        share = Find<Button>("Content/Share");
        no = Find<Button>("Content/No");
        ok = Find<Button>("Content/Ok");
        close = Find<Button>("Content/Close");
    }

    protected override void InitUIEvent()
    {
        share.Clicked.Add(OnShareClick);
        no.Clicked.Add(OnNoClick);
        ok.Clicked.Add(OnOkClick);
        close.Clicked.Add(OnCloseClick);
    }

    public class ToolItem_IC(SceneObject part)
    {
        public readonly SceneObject self = part;
        public readonly Image icon = part.Find<Image>("Icon");
        public readonly Label value = part.Find<Label>("Value");
    }
}
