/*
 * Shows one of two layouts by VIP level: the top badge alone from level 8, otherwise the current
 * and next badges with the progress between them. OnCreate binds the parts and starts the opening
 * clip, OnStart fills them, and closing plays that clip backward before the screen goes.
 */
using Velmora.Game.Bingo.Engine;
using Velmora.Game.Data;
using Velmora.Game.Shell;
using Velmora.Game.Widgets;

namespace Velmora.Game.Services;

/// <summary>The VIP screen: the player's VIP level and the way to the next.</summary>
public class GameVipUICtrl : GameVipUICtrl_Base
{
    const int TopLevel = 8;
    const float CloseSeconds = 0.4f;

    public GameVipConfig? nextLevelConfig;

    protected override void OnCreate()
    {
        FindObjs();
        InitUIEvent();
        content.Get<ClipPlayer>().OrderPlay();
        nextLevelConfig = PDM.GetVipConfig(PlayerGD.r.VipLevel + 1);
    }

    protected override void OnStart()
    {
        var level = PlayerGD.r.VipLevel;
        topLevel.SetActive(level >= TopLevel);
        noTopObj.SetActive(level < TopLevel);
        // Level 7 still shows 7 and 8 with progress; from 8 on the fixed TopLevel keeps even a
        // higher stored level on the badge of 8.
        if (level >= TopLevel)
        {
            ShowLevel(topLevelIcon, topLevelText, TopLevel);
            return;
        }

        ShowLevel(nowLevelIcon, nowLevelText, level);
        ShowLevel(nextLevelIcon, nextLevelText, level + 1);
        levelProgress.Value = PDM.GetVipProgress();
        progressText.Text = PDM.GetVipProgressString();
    }

    protected override void OnCloseClick()
    {
        if (!Object.GetUIIsOpen())
            return;

        content.Get<ClipPlayer>().ReserverPlay();
        UIManager.I.DelayColse(UITypeDefine.GameVipUI, CloseSeconds);
    }

    static void ShowLevel(Image icon, Image name, int level) =>
        (icon.Sprite, name.Sprite) = (VLPCD.LoadVipIcon(level), VLPCD.LoadVipLevel(level));
}
