using Velmora.Game.Bingo.Engine;
using Velmora.Game.Poker.Table;
using Velmora.Game.Services;
using Velmora.Game.Shell;
using Velmora.Game.Widgets;
using Velmora.Platform.Device;
using static Velmora.Game.Poker.Legacy.VideoPukerDataMannager;

namespace Velmora.Game.Poker.Legacy;

/// <summary>The legacy single-hand screen, and the base of the other two. Its events tell the widgets where the round stands.</summary>
public partial class VideoPukerGameMainUICtrl : Component
{
    protected const int HandSize = 5;
    protected const int AllRows = PukerListCtrl.All;

    public static VideoPukerGameMainUICtrl instance = null!;

    public readonly List<PukerListCtrl> lineCtrls = [];

    protected SceneObject _pukerLists = null!;

    /// <summary>Raised with <see cref="GamePanel.Deal"/> or <see cref="GamePanel.Draw"/>.</summary>
    public event Action<int>? onPukerStartSpin;

    /// <summary>Raised when the dealt cards are face up, and when the round is over.</summary>
    public event Action<int>? onPukerEndSpin;

    /// <summary>Raised after every change of the coins by this screen.</summary>
    public event Action? onPlayerDataUpdate;

    public VideoPukerRewardManarger _mRwardManager { get; private set; } = null!;

    /// <summary>Only the single-hand screen has one.</summary>
    static PukerHeadRwardShowUICtrl? Header => PukerHeadRwardShowUICtrl.instance.IsAlive() ? PukerHeadRwardShowUICtrl.instance : null;

    public void RestPukersState(int index) => RowsAt(index).ForEach(row => row.Reset());

    public void RestPukersNumber(int index) => RowsAt(index).ForEach(row => row.ReSetPukerNumber());

    public void PukersShowFace(float speed, float deley, int index) => RowsAt(index).ForEach(row => row.ShowPukersFace(speed, deley));

    public void PukersShowBack() => lineCtrls.ForEach(row => row.ShowPukersBack(1));

    public void SetPukerShowBackOrFace(bool isBack) => lineCtrls.ForEach(row => row.SetBackAndFace(isBack));

    public void SetPukersCanSelect(bool canSelect) => lineCtrls.ForEach(row => row.SetPukerCanSelect(canSelect));

    /// <summary>For the cards from <paramref name="a"/> up to, but without, <paramref name="b"/>. True shows their hold marks.</summary>
    public void SetPukerCanSelectByRange(int lineIndex, int a, int b, bool isCanSelect, bool isHideenMark)
    {
        if (lineCtrls.ElementAtOrDefault(lineIndex) is not { } row || a < 0)
            return;

        for (var index = a; index < b; index++)
        {
            row.SetPukerCanSelect(isCanSelect, index);
            row.ShowHiddenPukerSelectMark(isHideenMark, index);
        }
    }

    /// <summary>The seconds that the row's free cards take to turn.</summary>
    public float GetWaitTime(int index) => GetIntervalTime() * lineCtrls[index].GetNeedChangePukerCount();

    public void CallPlayerDataUpdate() => onPlayerDataUpdate?.Invoke();

    /// <summary>Goes back to the lobby, under whatever asset this screen was opened.</summary>
    public void Leave()
    {
        GameTypeMannager.I.OpenJustDating();
        UIManager.I.Close(UITypeDefine.GameMultiVPPanel);
        Object.DestroyNow();
    }

    protected override void OnCreate()
    {
        instance = this;
        _pukerLists = Object.Find("Content/PukerLists");
        onPukerStartSpin += OnSpinStart;
        ResStartGame();

        // The last screen may have been left in the middle of a double-up.
        gameNowState = VideoPukerGameState.None;
        ChildAwake();
    }

    protected override void OnStart()
    {
        VLPCD.StopMusic(SoundType.VP_Background);
        TouristGuideManager.ToristGuide(VideoPukerGameMainToruiGuide.Step, this, AppConstString.videoPukerTouristGuidePath);
        InitGameMain();
        _mRwardManager = new VideoPukerRewardManarger();
        Object.GetOrAdd<FadeGroup>().Alpha = 0;
        ColorAnimation.OnlyCanvasGroup(Object, 1, 0.5f, ColorAnimation.LoopType.None);
        onPukerDoubleEnd += OnPukerDoubleEnd;
        App.Quitting += ShowPaid;
        ChildStart();
        VideoPukerTestUICtrl.RegiseterReward(_mRwardManager);
    }

    protected override void OnDestroy()
    {
        App.Quitting -= ShowPaid;
        ShowPaid();
        Walk?.Abandon();
    }

    protected virtual void ChildAwake() { }

    protected virtual void ChildStart() { }

    protected virtual void InitGameMain()
    {
        var row = _pukerLists.Find<PukerListCtrl>("PukerList");
        row.CreatePuker(HandSize);
        AddLine(row);
    }

    /// <summary>Takes a row into play, face down and locked.</summary>
    protected void AddLine(PukerListCtrl row)
    {
        lineCtrls.Add(row);
        row.onPukerNeedChangePukerNumer += OnPukerNeedChangePukerNumer;
        row.onPukerSelectStateChnage += OnPukerSelectStateChnage;
        row.Reset();
        row.SetPukerCanSelect(false);
    }

    protected virtual int OnPukerNeedChangePukerNumer(PukerListCtrl pukerList, int pukerId) => _mRwardManager.GetPuker(pukerId);

    protected void ChangeCoins(long cents)
    {
        PDM.ChangeCoin(cents);
        CallPlayerDataUpdate();
    }

    List<PukerListCtrl> RowsAt(int index) => index == AllRows ? lineCtrls : [lineCtrls[index]];
}
