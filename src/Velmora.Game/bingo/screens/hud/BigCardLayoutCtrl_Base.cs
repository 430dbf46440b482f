namespace Velmora.Game.Bingo.Screens;

/// <summary>The page button that the HUD for big cards adds.</summary>
public class BigCardLayoutCtrl_Base : BingoVelmoraToolDynamicUICtrl
{
    protected SceneObject _changeCard = null!;

    protected void BigFindObj() => _changeCard = Find("ChangeCard");

    protected virtual void BigInitUIEvent()
    {
    }

    /// <summary>One button for each count of pages, whose children are the marks of those pages.</summary>
    public class ChangeCard_IC(SceneObject self)
    {
        public readonly SceneObject self = self;
        public readonly Button threePage = self.Find<Button>("ThreePage");
        public readonly Button twoPage = self.Find<Button>("TwoPage");
    }
}
