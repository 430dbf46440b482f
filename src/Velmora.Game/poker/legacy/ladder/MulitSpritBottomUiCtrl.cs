namespace Velmora.Game.Poker.Legacy;

/// <summary>The bar of the ladder screen, whose win grows with the climb.</summary>
public class MulitSpritBottomUiCtrl : MutipBottomUICtrl
{
    protected override void InitUI()
    {
        base.InitUI();
        ((MulitSpritePukerGameMianUICtrl)Game).onInNextLevel += OnInNextLevel;
    }

    void OnInNextLevel(int level) => ShowWin();
}
