namespace Velmora.Game.Shell;

/// <summary>The view binding of the loading screen.</summary>
public class LoadingUICtrl_Base : ViewBinding
{
    [Child("Content")] protected SceneObject _content = null!;
    [Child("Content/LoadPart")] protected SceneObject _loadPart = null!;
}
