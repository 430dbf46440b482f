namespace Velmora.Game.Services;

/// <summary>The parts of the charge screen.</summary>
public class GameChargeUICtrl_Base : ViewBinding
{
    protected SceneObject content = null!, deatils = null!, menus = null!;
    protected Button closeButton = null!;

    public virtual void OnCloseButtonClick() { }

    protected override void FindObjs()
    {
        content = Find("Content");
        deatils = Find("Content/Deatils");
        menus = Find("Content/Menus");
        closeButton = Find<Button>("Content/CloseButton");
    }

    protected override void InitUIEvent() => closeButton.Clicked.AddWithSound(OnCloseButtonClick);
}
