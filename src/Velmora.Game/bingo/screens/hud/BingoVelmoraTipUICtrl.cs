using Velmora.Game.Bingo.Engine;
using Velmora.Game.Framework;
using Velmora.Game.Services;
using Velmora.Game.Shell;
using Velmora.Game.Widgets;

namespace Velmora.Game.Bingo.Screens;

/// <summary>Plays a round's short shows: the count-in, bingos, the rocket, the offers and the closing banner.</summary>
public class BingoVelmoraTipUICtrl : BingoVelmraGameTipUICtrl_Base
{
    const float CountInSeconds = 4;
    const float ItemEffectSeconds = 2;
    const float CardEffectSeconds = 3;

    /// <summary>The caller has words for this many bingos on a card.</summary>
    const int MostSpokenBingos = 4;

    ReadingTip_IC readingTip = null!;
    BuyAddBall_IC addBallOffer = null!;
    BuyRocket_IC rocketOffer = null!;

    public static BingoVelmoraTipUICtrl I { get; private set; } = null!;

    public void ShowReading123(Action? done)
    {
        VLPCD.Play321Go();
        ShowOnly(readingTip.read123);
        // The animation is added for this one count-in and destroyed at its end, so a later
        // count-in gets a new one.
        var frames = readingTip.read123.Add(new UIAnimation { m_TimeInterval = 1 });
        this.After(CountInSeconds, () =>
        {
            frames.Destroy();
            EndReading(done);
        });
    }

    public void ShowReadGo(Action? done)
    {
        VLPCD.PlayReadyGo();
        ShowOnly(readingTip.readGo);
        this.After(1, () => EndReading(done));
    }

    public void ShowItemEffect(ItemType type)
    {
        // The child is looked up by the name of the enum value, so the two must match.
        var effect = _itemTypeEffects.Find($"{type}");
        ShowOnly(effect);
        effect.Require<ClipPlayer>().OrderPlay();
        this.After(ItemEffectSeconds, () => _itemTypeEffects.SetActive(false));
    }

    public void ShowBingoEffect(BingoPanelBaseCtrl card, int bingoCount, bool autoHidden)
    {
        // Three bingos play "bingo3"; a fifth has no words of its own and falls back to bingo1.
        VLPCD.PlaySound(bingoCount <= MostSpokenBingos ? $"{SoundType.bingo}{bingoCount}" : SoundType.bingo1);
        CardEffects.Cover(PlayOnCard(_bingoEffect, card, autoHidden), card);
    }

    public void ShowLoseEffect(BingoPanelBaseCtrl card, bool autoHidden) => PlayOnCard(_bingoLose, card, autoHidden);

    /// <summary>Flies a rocket, and reports each of the cells once, as soon as the rocket is above it.</summary>
    public void ShowRocketAnimation(Vector2 from, Vector2 to, float seconds, List<BingoGridNode>? cells, Action<BingoGridNode>? onReach)
    {
        // The test is on height alone, so the rocket has to fly upwards. With cells at 100 and 200
        // and the rocket at 150, the first is reported and the second waits. A cell that the
        // rocket does not rise above is not reported.
        var rocket = PCF.CreateObj(_rocketAnimation, _tempContaner, from);
        List<BingoGridNode> ahead = [.. cells ?? []];
        rocket.MoveTo(to, seconds).EachFrame(ReportPassed).Then(rocket.Destroy);

        void ReportPassed()
        {
            // FindAll returns a separate list, which allows removal from ahead inside the loop.
            // Removing before the callback is what limits a cell to one report.
            foreach (var cell in ahead.FindAll(cell => cell.NodeObj.Position.Y < rocket.Position.Y))
            {
                ahead.Remove(cell);
                onReach?.Invoke(cell);
            }
        }
    }

    public void ShowGameOverTip()
    {
        VLPCD.PlaySound(SoundType.round_over);
        _gameOverTip.SetActive(true);
        var banner = _gameOverTip.GetChild(0).Require<ClipPlayer>();
        banner.OrderPlay();
        this.After(banner.Length, () => _gameOverTip.SetActive(false));
    }

    public void ShowBuyAddBallUI(Action<bool>? callback) => addBallOffer.Open(callback);

    public void ShowBuyRocketUI(Action<bool>? callback) => rocketOffer.Open(callback);

    public void BuyAddBallCallBack(bool granted) => addBallOffer.Close(granted);

    public void BuyRoketCallBack(bool granted) => rocketOffer.Close(granted);

    protected override void OnCreate()
    {
        I = this;
        // The wrappers below are built from the parts that this call finds, so it must come first.
        FindObjs();
        (readingTip, addBallOffer, rocketOffer) = (new(_readingTip), new(_buyAddBall), new(_buyRocket));
        addBallOffer.Wire(IAPGoods.AddBall, BuyAddBallCallBack);
        rocketOffer.Wire(IAPGoods.Rocket, BuyRoketCallBack);
    }

    /// <summary>Switches on a group and this one of its children.</summary>
    static void ShowOnly(SceneObject child)
    {
        child.Parent.OprationChilds((_, other) => other.SetActive(other == child));
        child.Parent!.SetActive(true);
    }

    static SceneObject PlayOnCard(SceneObject template, BingoPanelBaseCtrl card, bool autoHidden)
    {
        var effect = CardEffects.Play(template, card.Object, card);
        // The fade starts after 3 seconds and takes 0.5, so the copy is gone after 3.5. Otherwise
        // it stays as a child of the card.
        if (autoHidden)
            effect.Require<FadeGroup>().FadeTo(0, 0.5f).After(CardEffectSeconds).Then(effect.Destroy);
        return effect;
    }

    void EndReading(Action? done)
    {
        // Hides the group before the callback, so that a callback which starts another reading
        // does not have it switched off at once.
        _readingTip.SetActive(false);
        done?.Invoke();
    }
}
