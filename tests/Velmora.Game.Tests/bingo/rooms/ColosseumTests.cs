/*
 * Strikes with one side's pieces and watches the other side's hearts: the first strike leaves two
 * of three, and the rest bring the stamp. The piece decides who loses, and with it whether the
 * card is won or lost.
 */
using Velmora.Game.Bingo.Engine;
using static Velmora.Fixtures.BingoRound;
using static Velmora.Fixtures.RoomPlayer;

namespace Velmora.Game.Tests.Bingo;

public class ColosseumTests
{
    static SceneObject Card => Views[0].Object;

    static int Stamps(string name) => Card.Children.Count(child => child.Name == name);

    [IsolatedTheory]
    [InlineData(RoomPiece.ManStrike, "Bear", "BingoEffect", 3f)]
    [InlineData(RoomPiece.BearStrike, "Man", "BingoLose", 4.3f)]
    public void Each_strike_takes_a_heart_and_the_third_decides_the_card(int piece, string loser, string stamp, float seconds)
    {
        StartStill("Colosseum");
        var target = Card.Find($"AttackPart/Mask/{loser}");
        Daub(Pieces(piece)[0]);
        Headless.Wait(3.2f);
        Assert.Equal(2, Hearts());
        Assert.True(target.Require<ClipPlayer>().IsPlaying);

        Pieces(piece).ForEach(cell => Daub(cell));
        // The stamp must fall between 0.2 seconds before and 0.3 after the given time, so for 3
        // seconds between 2.8 and 3.3.
        Headless.Wait(seconds - 0.2f);
        Assert.Equal(0, Stamps(stamp));
        Headless.Wait(0.5f);
        Assert.Equal((0, 1), (Hearts(), Stamps(stamp)));
        Assert.True(target.Find("Icons/LossIcon").ActiveSelf);

        int Hearts() => target.Find("Hp").Children.Count(heart => heart.ActiveSelf);
    }
}
