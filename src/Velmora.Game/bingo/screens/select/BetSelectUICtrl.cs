/*
 * Lets the player set a card count and a bet per card, then charges their product and opens the
 * round. OnStart loads the tables, proposes a stake and draws the controls; Settle, a frame later,
 * sets the back action, starts the repeating beckon, opens earned card counts and may show the
 * rules, whose closing starts the bet step. The current room, its puzzle detail and the bet values
 * are read from shared engine state, which BingoSelectRoom fills before it opens this screen.
 */
using Velmora.Game.Bingo.Engine;
using Velmora.Game.Framework;
using Velmora.Game.Services;
using Velmora.Game.Shell;
using Velmora.Game.Widgets;

namespace Velmora.Game.Bingo.Screens;

/// <summary>The screen between a room and its round, where the player chooses the cards and the bet, and pays for them in gems.</summary>
public partial class BetSelectUICtrl : BingoVelmoraBetSelectUICtrl_Base, ITouristGuide
{
    const int BetStep = 2;
    const float BeckonPeriod = 5;

    public Color LockCardColor = Color.Gray;

    /// <summary>
    /// Parallel to indexToCardCount: with these defaults, 4 cards need level 5. OnStart replaces
    /// this table and the two below.
    /// </summary>
    int[] cardUnlockLevels = [1, 1, 5, 15];
    int[] indexToCardCount = [1, 2, 4, 6];
    int[] perCardBetValues = [1, 2, 5, 8, 10];
    int nowSelectCardCount;
    int nowPerCardBetCount;
    List<SceneObject> seletCardAniObj = [];
    List<SceneObject> betChangeAniObj = [];
    int nowLevel;
    bool isPaid;

    /// <summary>
    /// The whole stake in gems: 4 cards at 5 each cost 20.
    /// </summary>
    int Cost => nowSelectCardCount * nowPerCardBetCount;

    public override void OnRulerButtonClick() => UIManager.I.OpenUI(UITypeDefine.BingoRuler);

    public override void OnPlayNowClick()
    {
        // The round opens only after the swap animation calls back; a second click in the meantime
        // would charge again.
        if (isPaid)
            return;

        if (PlayerGD.r.DiamonCount < Cost)
        {
            GameChargeUICtrl.Show(ChargeType.Diamon);
            return;
        }

        isPaid = true;
        PDM.ChangeDiamon(-Cost);
        // The round's settings and the remembered choice are written together, before the swap
        // opens the game; ProposeStake reads the remembered pair on a later visit.
        BingoEngine.PerCardBet = PlayerGOD.r.LastBetCount = nowPerCardBetCount;
        BingoEngine.PanelCount = PlayerGOD.r.LastPlayCardCount = nowSelectCardCount;
        TipUIManagerCtrl.I.SenceSwapAniShow(() =>
        {
            VLPCD.OpenGameMain();
            UIManager.I.Close(UITypeDefine.BetSelectUI);
            MessageManger.SendMessage(ProjectMessage.IntoGameContent);
        });
    }

    public void StartGuide(int index, TouristGuideUICtrl? ui)
    {
    }

    public void EndGuide(int index, TouristGuideUICtrl? ui)
    {
        // Ending the step acts as a click on the play button, so the gem check and the single
        // charge hold here too.
        if (index == BetStep)
            OnPlayNowClick();
    }

    protected override void OnCreate()
    {
        FindObjs();
        InitUIEvent();
        seletCardAniObj = [_totalBetCount.Object];
        betChangeAniObj = [_totalBetCount.Object, _perBetCard.Object];
        VideoTopBarCtr.LoadTopbar(_topbarPos);
    }

    protected override void OnStart()
    {
        VLPCD.StopMusic(SoundType.VP_Background);
        nowLevel = BingoVelmoraEngine.LevelConfig.Level;
        cardUnlockLevels = BingoPCD.GetMultiple<int[]>(BingoPCD.CardUnlockLevels)!;
        indexToCardCount = BingoPCD.GetMultiple<int[]>(BingoPCD.CardCountValues)!;
        perCardBetValues = BingoEngine.PerCardBetValues;
        // Searches perCardBetValues, so it follows the tables, and sets the count and bet that the
        // drawing calls below read.
        ProposeStake();
        SchudleManger.I.NextFrame(Settle);

        _levelName.Text = BingoVelmoraEngine.LevelConfig.Name.ToUpperInvariant();
        InitCardList();
        ShowBet(pulsed: []);
        ShowCardCosts(pulse: false);
    }

    /// <summary>
    /// The delegate equals the one Settle registered, as both name the same method on the same
    /// object.
    /// </summary>
    protected override void OnDestroy() => SchudleManger.I.RemoveLoopSchudle(Beckon);

    static void Pulse(SceneObject text) =>
        new Sequence(text).Add(text.ScaleTo(0.9f, 0.1f)).Add(text.ScaleTo(1.1f, 0.1f)).Add(text.ScaleTo(1, 0.1f));

    void Settle()
    {
        // The screen may have been closed during the frame this call waited.
        if (!this.IsAlive())
            return;

        VideoTopBarCtr.instance.ShowOther(Back);
        SchudleManger.I.LoopSchudle(Beckon, BeckonPeriod, immediately: true);
        UnlockNewCardCounts();

        // The count is kept for each room, starting from 0; while it is at most 1, the rules open
        // by themselves.
        var visits = PDM.UpdateLevelData(SampleDataKey.InitToLevelTimes, nowLevel, count => count + 1, 0);
        if (visits <= 1)
            UIManager.I.OpenUI(UITypeDefine.BingoRuler, callback: rules => rules.AddCloseCallback(_ => StartBetStep()));
    }

    void StartBetStep() => TouristGuideManager.ToristGuide(BetStep, this);

    bool Beckon(float seconds, int calls)
    {
        _playNow.Get<ClipPlayer>().OrderPlay();
        return true;
    }

    void Back()
    {
        // Once the gems are spent, leaving would abandon a round that is already paid for and
        // opening.
        if (isPaid)
            return;

        UIManager.I.Close(UITypeDefine.BetSelectUI);
        GameTypeMannager.I.OpenJustDating();
    }
}
