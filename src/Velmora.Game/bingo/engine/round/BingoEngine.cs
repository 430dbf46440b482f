/*
 * Holds the cards, state and item tally of one bingo round and serves as the base that the room
 * engines override. Init builds the cards through PanelCreater and passes them to InitPanels,
 * which gives each card its target and numbering before it sets itself up; DoGameStart then opens
 * the cards for play. Changes of state, game over, auto-daub and added balls go out as
 * BingoGameEvent messages. The balls themselves live in the shared CallNumberManager, not here.
 */
using Velmora.Game.Framework;
using Velmora.Game.Shell;

namespace Velmora.Game.Bingo.Engine;

/// <summary>The model of one round, without any screen: its cards, its state and its tally of collected items.</summary>
public partial class BingoEngine
{
    protected const int CardSize = 5;
    protected const int HighestBall = CardSize * Engine.PanelNumberCreater.NumbersPerColumn;

    /// <summary>
    /// Leaves LastEngine untouched and EngineId at 0, so a subclass built this way registers itself
    /// if the summary has to find it.
    /// </summary>
    public BingoEngine()
    {
    }

    public BingoEngine(int engineId)
    {
        LastEngine = this;
        EngineId = engineId;
    }

    public static int PanelCount { get; set; } = 2;
    public static int PerCardBet { get; set; } = 2;
    public static int[] PerCardBetValues { get; set; } = [1, 2, 5, 8, 10, 15];

    /// <summary>The latest round, which outlives its game screen for the summary.</summary>
    public static BingoEngine? LastEngine { get; set; }

    /// <summary>The level of the round's room.</summary>
    public int EngineId { get; }

    /// <summary>
    /// Builds the card for an id. While this is unset, or if it returns null, PanelCreater makes a
    /// plain square card of CardSize.
    /// </summary>
    public Func<int, BingoPanel>? OutPanelCreater { get; set; }
    public List<BingoPanel> PanelDatas { get; } = [];
    public bool IsAutoSelect { get; protected set; }
    public BingoGameState GameState { get; private set; }

    // Filled by the game's engines; the rules demonstration has neither outcome control nor powers.
    public BingoRewardCtrl RewardCtrl { get; protected set; } = null!;
    public PanelNumberCreater NumberCreater { get; protected set; } = null!;
    public BingoPowers PowersManager { get; protected set; } = null!;

    /// <summary>The round's tally, paid out by the summary.</summary>
    public Dictionary<string, int> NRRS { get; } = [];

    public virtual void Init(int panelCount)
    {
        // The query is run into a list once. Enumerating it again would build new cards, and
        // PanelDatas would then hold other objects than the ones set up below.
        List<BingoPanel> panels = [.. Enumerable.Range(0, panelCount).Select(PanelCreater)];
        PanelDatas.AddRange(panels);
        InitPanels(panels);
    }

    public virtual void InitPanels(List<BingoPanel> panels)
    {
        foreach (var panel in panels)
        {
            // The target and the numbering must be in place before InitPanel runs, because a card
            // is planned for its target and numbered to match.
            panel.TargetBingoCount = GetPanelTargetBingoCount(panel.PanelId);
            panel.NumberCreater = PanelNumberCreater;
            panel.InitPanel();
        }
    }

    public virtual BingoPanel PanelCreater(int id)
    {
        var panel = OutPanelCreater?.Invoke(id) ?? new BingoPanel(this, new BingoShape(CardSize, CardSize));
        // The id is set here, so a factory in OutPanelCreater need not do it, but it also cannot
        // rely on PanelId while it builds the card.
        panel.PanelId = id;
        return panel;
    }

    public virtual int GetPanelTargetBingoCount(int panelId) => 0;

    public virtual List<CTuple<int, int, int>> PanelNumberCreater(BingoPanel panel) => [];

    public virtual List<int> GetWillCallNumbers() => [];

    public virtual void DoGameStart() => PanelDatas.ForEach(panel => panel.UpdatePanelState(PanelSate.Operation));

    public virtual void UpdateGameState(BingoGameState state)
    {
        if (state == GameState)
            return;

        // The message carries the state just left; receivers read the new one from GameState,
        // which is therefore set first. Setting the same state again sends nothing.
        var previous = GameState;
        GameState = state;
        MessageManger.SendMessage(BingoGameEvent.GameMainStateChange, previous);
    }

    public virtual void DoGameOver(int overType)
    {
        // Cards that fail the CanOpration test keep the state they already have.
        FindPanels(BingoPanel.CanOpration).ForEach(panel => panel.UpdatePanelState(PanelSate.CantOpration));
        MessageManger.SendMessage(BingoGameEvent.GameOver, overType);
    }

    public virtual void SetIsAutoSelect(bool isAutoSelect)
    {
        IsAutoSelect = isAutoSelect;
        MessageManger.SendMessage(BingoGameEvent.IsAutoSelectChange, isAutoSelect);
    }

    public virtual void AddCallNumber(int count)
    {
        // RandomAddCallNumber excludes its upper bound, unlike RandomInitCallNumber, hence the + 1
        // that keeps the highest ball in the draw.
        CallNumberManager.I.RandomAddCallNumber(1, HighestBall + 1, count);
        MessageManger.SendMessage(BingoGameEvent.AddCallNumber, count);
    }

    public virtual void DoTest()
    {
    }

    /// <summary>
    /// A null filter passes every card. The result is a new list, so callers may remove cards from
    /// it without changing PanelDatas.
    /// </summary>
    public List<BingoPanel> FindPanels(Func<BingoPanel, bool>? panelFilter) =>
        PanelDatas.FindAll(panel => panelFilter?.Invoke(panel) ?? true);

    /// <summary>The centre of each passing card; null for a card of even size.</summary>
    public List<BingoNode?> GetAllPanelCenterNodes(Func<BingoPanel, bool>? panelFilter = null, Func<BingoPanel, bool>? filter = null) =>
        [.. FindPanels(panelFilter).Where(panel => filter?.Invoke(panel) ?? true).Select(panel => panel.AllNodes.Find(n => n.IsCentre))];

    public string GetNRRKey<T>(T key) => StringHelper.GetObjectKey(key);

    /// <summary>
    /// A key that was never counted reads as 0; NRRHas tells that apart from a stored 0.
    /// </summary>
    public int GetNRR<T>(T key) => NRRS.GetValueOrDefault(GetNRRKey(key));

    public bool NRRHas<T>(T key) => NRRS.ContainsKey(GetNRRKey(key));

    /// <summary>
    /// The update receives 0 for a new key, so adding 3 to an absent entry stores 3.
    /// </summary>
    public void UpdateNRR<T>(T key, Func<int, int> update) => NRRS[GetNRRKey(key)] = update(GetNRR(key));

    public void ClearnNRR() => NRRS.Clear();

    protected void AddToTally(ItemType type, int count) => UpdateNRR(type, tally => tally + count);
}
