/*
 * Binds the content and the two buttons of a dialog and routes each press to a handler that does
 * nothing until a derived class overrides it. The buttons must be bound before InitUIEvent runs.
 */
using Velmora.Game.Shell;

namespace Velmora.Game.Services;

/// <summary>The parts of a dialog that is answered by Yes or No.</summary>
public abstract class YesNoBinding : ViewBinding
{
    [Child("Content")] protected SceneObject content = null!;
    [Child("Content/No")] protected Button no = null!;
    [Child("Content/Yes")] protected Button yes = null!;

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
