/*
 * Plays reward effects for amounts already credited, and changes no balance itself. The static Fly
 * methods send icons to the latest bar's counter. LerpAddCoinEffect counts the coin label up and
 * then hands the added-amount label to Rise, which animates a temporary copy.
 */
using Velmora.Game.Shell;
using Velmora.Game.Widgets;

namespace Velmora.Game.Services;

// How the bar shows what the player has already been given.
public partial class VideoTopBarCtr
{
    const float RiseHeight = 50;
    const float RiseSeconds = 2;
    const float FadeInSeconds = 1;

    public static void FlyCoin(Vector2 startPos, int count) => Fly(TipUIManagerCtrl.FlyObjType.Coin, startPos, count, bar => bar.coinIcon);

    public static void FlyDiamon(Vector2 startPos, int count) =>
        Fly(TipUIManagerCtrl.FlyObjType.Diamon, startPos, count, bar => bar.dollarIcon);

    /// <summary>The bar has no counter of powers to fly to.</summary>
    public static void FlyPower(Vector2 startPos, int count) { }

    /// <summary>Counts the coins up to the balance, and then lets the added amount rise.</summary>
    public void LerpAddCoinEffect(int addNumber, float time)
    {
        // The balance already holds the addition, so the count starts below it: with 1,500 coins
        // after adding 500, it runs from 1,000 to 1,500.
        var coins = PlayerGD.r.CoinCount;
        TextNumberLerp.TextLerp(coinText.Object, coins - addNumber, coins, time, Format, _ =>
        {
            coinAddText.Text = (addNumber > 0 ? "+" : "") + PlayerGlobalData.GetMonoyString(addNumber);
            Rise(coinAddText.Object);
            // Format receives floats, which cannot hold every whole coin past 16,777,216, so the
            // end redraws the labels from the long amounts.
            InitUI();
        });
    }

    public void LerpAddDiamEffect(int addNumber, float time) { }

    public string Format(float number) => PlayerGlobalData.GetMonoyString((long)MathF.Floor(number));

    public string FormatZhuanshi(float number) => PlayerGlobalData.GetMonoyIntString((long)number);

    static void Fly(TipUIManagerCtrl.FlyObjType type, Vector2 from, int count, Func<VideoTopBarCtr, SceneObject> target)
    {
        // The static reference outlives its bar, so without this check the target would be read
        // from a destroyed one.
        if (instance.IsAlive())
            TipUIManagerCtrl.I.MultipleFlyObj(type, from, target(instance).Position, count);
    }

    void Rise(SceneObject template)
    {
        var label = PCF.CreateObj(template, Object, template.Position);
        label.Require<Label>().Color = ProjectDefine.Transparency;
        ColorAnimation.ColorTo(label, Color.White, FadeInSeconds);
        label.MoveYTo(label.Position.Y + RiseHeight * label.WorldScale.Y, RiseSeconds);
        label.Destroy(RiseSeconds);
    }
}
