namespace Velmora.Game.Bingo.Screens;

/// <summary>The parts of the bingo top bar.</summary>
public abstract class BingoVelmoraTopBarCtrl_Base : ViewBinding
{
    protected Button _diamond = null!;
    protected Button _coin = null!;
    protected Button _power = null!;
    protected Button _set = null!;
    protected Button _home = null!;
    protected Button _vipButton = null!;
    protected Image _vipIcon = null!;
    protected Image _vipLevel = null!;
    protected SceneObject _playerHeadPic = null!;

    protected override void FindObjs()
    {
        _diamond = Find<Button>("Diamond");
        _coin = Find<Button>("Coin");
        _power = Find<Button>("Power");
        _set = Find<Button>("Set");
        _home = Find<Button>("Home");
        _vipButton = Find<Button>("VipButton");
        _vipIcon = Find<Image>("VipButton/VipIcon");
        _vipLevel = Find<Image>("VipButton/VipLevel");
        _playerHeadPic = Find("PlayerHeadPic");
    }

    protected override void InitUIEvent()
    {
        _diamond.Clicked.Add(OnDiamondClick);
        _coin.Clicked.Add(OnCoinClick);
        _power.Clicked.Add(OnPowerClick);
        _vipButton.Clicked.Add(OnVipButtonClick);
    }

    protected abstract void OnDiamondClick();

    protected abstract void OnCoinClick();

    protected abstract void OnPowerClick();

    protected abstract void OnVipButtonClick();
}
