/*
 * Binds the top bar's child objects by path and routes clicks on four of its buttons to abstract
 * handlers, so that a derived class supplies what a click does. InitUIEvent dereferences the
 * button fields, so they must be filled before it runs; the derived controller calls FindObjs
 * first for that reason.
 */
using Velmora.Game.Shell;

namespace Velmora.Game.Bingo.Screens;

/// <summary>The parts of the bingo top bar.</summary>
public abstract class BingoVelmoraTopBarCtrl_Base : ViewBinding
{
    [Child("Diamond")] protected Button _diamond = null!;
    [Child("Coin")] protected Button _coin = null!;
    [Child("Power")] protected Button _power = null!;
    [Child("Set")] protected Button _set = null!;
    [Child("Home")] protected Button _home = null!;
    [Child("VipButton")] protected Button _vipButton = null!;
    [Child("VipButton/VipIcon")] protected Image _vipIcon = null!;
    [Child("VipButton/VipLevel")] protected Image _vipLevel = null!;
    [Child("PlayerHeadPic")] protected SceneObject _playerHeadPic = null!;

    /// <summary>
    /// Adds a handler on each call, so a second call for the same object would make one click act
    /// twice. The Set and Home buttons get no handler here.
    /// </summary>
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
