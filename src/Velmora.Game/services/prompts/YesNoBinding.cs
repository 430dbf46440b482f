namespace Velmora.Game.Services;

/// <summary>The parts of a dialog that is answered by Yes or No.</summary>
public abstract class YesNoBinding : ViewBinding
{
    protected SceneObject content = null!;
    protected Button no = null!, yes = null!;

    protected override void FindObjs() => (content, no, yes) = (Find("Content"), Find<Button>("Content/No"), Find<Button>("Content/Yes"));

    protected override void InitUIEvent()
    {
        no.Clicked.Add(OnNoClick);
        yes.Clicked.Add(OnYesClick);
    }

    protected virtual void OnNoClick() { }

    protected virtual void OnYesClick() { }
}

public class QuitUICtrl_Base : YesNoBinding;

public class RateGameUICtrl_Base : YesNoBinding;
