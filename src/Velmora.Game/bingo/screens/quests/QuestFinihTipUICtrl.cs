namespace Velmora.Game.Bingo.Screens;

/// <summary>The popup for a finished quest. The game has no quests, so it does nothing.</summary>
public class QuestFinihTipUICtrl : QuestFinihTipUICtrl_Base
{
    public override void OnShareClick() { }

    public override void OnOkClick() { }
}
