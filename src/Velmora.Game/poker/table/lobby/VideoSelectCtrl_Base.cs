namespace Velmora.Game.Poker.Table;

/// <summary>The view binding of the paytable picker.</summary>
public class VideoSelectCtrl_Base : ViewBinding
{
    protected SceneObject _gameSelect = null!, _pagePoint = null!, _pointBack = null!, _point = null!;
    protected Button _left = null!, _right = null!;

    public virtual void OnLeftClick() { }

    public virtual void OnRightClick() { }

    protected override void FindObjs()
    {
        _gameSelect = Find("GameSelect");
        _pagePoint = Find("PagePoint");
        _pointBack = Find("PagePoint/PointBack");
        _point = Find("PagePoint/Point");
        _left = Find<Button>("Left");
        _right = Find<Button>("Right");
    }

    protected override void InitUIEvent()
    {
        _left.Clicked.Add(OnLeftClick);
        _right.Clicked.Add(OnRightClick);
    }
}
