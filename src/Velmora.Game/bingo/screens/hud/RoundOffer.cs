using Velmora.Game.Framework;
using Velmora.Game.Services;
using Velmora.Game.Widgets;

namespace Velmora.Game.Bingo.Screens;

/// <summary>A popup that offers something after the last ball. It takes one request at a time, and one answer to it.</summary>
public abstract class RoundOffer(SceneObject self)
{
    const float ClosingSeconds = 0.5f;

    public readonly SceneObject self = self;
    public readonly ClipPlayer content = self.Find<ClipPlayer>("Content");
    public readonly Button buy = self.Find<Button>("Content/Buy");
    public readonly Button noBuy = self.Find<Button>("Content/NoBuy");

    Action<bool>? callback;
    bool awaitsAnswer;

    /// <summary>Routes the first press on either button to <paramref name="answer"/>, with whether the goods were granted.</summary>
    public void Wire(IAPGoods goods, Action<bool> answer)
    {
        OnFirstPress(buy, () => ScenixInAppPurchManager.I.RequestGoods(goods.ToGoodId(), (granted, _) => answer(granted)));
        OnFirstPress(noBuy, () => answer(false));
    }

    public void Open(Action<bool>? onClosed)
    {
        if (self.ActiveSelf)
            return;

        (callback, awaitsAnswer) = (onClosed, true);
        self.SetActive(true);
        content.OrderPlay();
    }

    public void Close(bool granted)
    {
        var onClosed = callback;
        (callback, awaitsAnswer) = (null, false);
        content.ReserverPlay();
        SchudleManger.I.Schudle(Finish, ClosingSeconds, self);

        void Finish()
        {
            self.SetActive(false);
            onClosed.SafeInvoke(granted);
        }
    }

    void OnFirstPress(Button button, Action action) => button.Clicked.Add(() =>
    {
        if (!awaitsAnswer)
            return;

        awaitsAnswer = false;
        action();
    });
}
