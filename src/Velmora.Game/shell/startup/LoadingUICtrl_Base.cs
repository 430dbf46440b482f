namespace Velmora.Game.Shell;

/// <summary>The view binding of the loading screen.</summary>
public class LoadingUICtrl_Base : ViewBinding
{
    protected SceneObject _content = null!, _loadPart = null!;

    protected override void FindObjs()
    {
        _content = Find("Content");
        _loadPart = Find("Content/LoadPart");
    }
}
