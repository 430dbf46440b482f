/*
 * Binds the picker's page area, dots and arrow buttons by child path, and routes the arrows to
 * virtual handlers. The derived class calls FindObjs and then InitUIEvent, once each, since the
 * second needs the bound buttons and adds handlers.
 */
using Velmora.Game.Shell;

namespace Velmora.Game.Poker.Table;

/// <summary>The view binding of the paytable picker.</summary>
public class VideoSelectCtrl_Base : ViewBinding
{
    [Child("GameSelect")] protected SceneObject _gameSelect = null!;
    [Child("PagePoint")] protected SceneObject _pagePoint = null!;
    [Child("PagePoint/PointBack")] protected SceneObject _pointBack = null!;
    [Child("PagePoint/Point")] protected SceneObject _point = null!;
    [Child("Left")] protected Button _left = null!;
    [Child("Right")] protected Button _right = null!;

    public virtual void OnLeftClick() { }

    public virtual void OnRightClick() { }

    protected override void InitUIEvent()
    {
        _left.Clicked.Add(OnLeftClick);
        _right.Clicked.Add(OnRightClick);
    }
}
