/*
 * Pours the notes of a daubed bundle into the basin and celebrates when the goal is reached. Pour
 * spawns the notes and starts them one by one; each runs through Launch to Land, which raises the
 * total and the basin's filling. Two counts are in use: the rule's Progress.Count decides at once
 * whether to celebrate, while nowCollectCount follows the notes that have landed. The celebration
 * is tracked in a queue, so PlayBingoScene can hold the bingo back until it has ended.
 */
using Velmora.Game.Bingo.Engine;
using Velmora.Game.Shell;
using Velmora.Game.Widgets;

namespace Velmora.Game.Bingo.Rooms;

/// <summary>The parts of the bank's card.</summary>
public class MoneyRainCtrl_Base : RoomPanelCtrl
{
    [Child("CollectPart")] protected CollectPart_IC collectIc = null!;
    [Child("TempContaner")] protected SceneObject _tempContaner = null!;
    [Child("TempContaner/MoneyRain")] protected Particles _moneyRain = null!;

    /// <summary>The basin between its two signs. Child k of <see cref="moneys"/> is the basin's filling at stage k.</summary>
    protected class CollectPart_IC(SceneObject self)
    {
        public readonly SceneObject self = self;
        public readonly Label goalCount = self.Find<Label>("Goal/GoalCount");
        public readonly Label totalCount = self.Find<Label>("Total/TotalCount");
        public readonly SceneObject moneyBasin = self.Find("MoneyBasin");
        public readonly Image basinLight = self.Find<Image>("MoneyBasin/BasinLight");
        public readonly SceneObject basinIcon = self.Find("MoneyBasin/BasinIcon");
        public readonly SceneObject moneys = self.Find("MoneyBasin/BasinIcon/Moneys");
        public readonly SceneObject moneyPrefab = self.Find("MoneyPrefab");
    }
}

/// <summary>A daubed bundle lets money rain and sends its notes into the basin, which glows and shakes at the goal.</summary>
public class MoneyRainPanelCtrl : MoneyRainCtrl_Base
{
    const int NoteValue = 1000;
    const float NoteGap = 0.2f;
    const float FlightSeconds = 0.5f;

    readonly SceneQueue celebration = new();
    int targetCount;
    int nowCollectCount;

    public override void InitPanel(BingoPanel card)
    {
        base.InitPanel(card);
        targetCount = card.GetDataA(0);
        collectIc.goalCount.Text = Worth(targetCount);
        collectIc.totalCount.Text = Worth(0);
    }

    protected override void DoNodeSelectSpecilAction(NodeSelectResult result)
    {
        // The piece's number is the number of notes in the bundle.
        if (HasPiece(result))
            Pour(result, notes: PieceOf(result));
        Continue(result);
    }

    protected override void PlayBingoScene(NodeSelectResult result, Action showBingo) => celebration.WhenOver(showBingo);

    static string Worth(int notes) => (notes * NoteValue).ToMoneyStr();

    /// <summary>
    /// With a goal of 10 notes, 0 landed gives stage 0, 4 gives 1, 5 gives 2 and 10 gives 3.
    /// </summary>
    static int GetNowShowIndex(float progrees) => progrees switch { <= 0 => 0, < 0.5f => 1, < 1 => 2, _ => 3 };

    void Pour(NodeSelectResult result, int notes)
    {
        _moneyRain.Object.Show();
        _moneyRain.Restart();

        var pouring = Timeline();
        for (var i = 0; i < notes; i++)
        {
            // All notes are spawned on the cell at once, but they leave it 0.2 s apart. Each
            // closure holds its own note.
            var note = collectIc.moneyPrefab.Spawn(PositionOf(result.Node), _tempContaner);
            pouring.Call(() => Launch(note)).Wait(NoteGap);
        }

        // The wait lets the last note land first: with 3 notes it lands at 0.9 s and the
        // celebration starts at 1.7 s.
        if (result.Progress.Count >= targetCount)
            celebration.Track(pouring.Wait(FlightSeconds + notes * NoteGap).Call(Celebrate).Wait(2).Call(EndCelebration));
    }

    void Launch(SceneObject note) =>
        Timeline()
            .Add(note.MoveTo(collectIc.moneyBasin.Position, FlightSeconds)).At(0.3f, note.Require<Image>().FadeTo(0, 0.2f))
            .Call(note.Destroy).Call(Land);

    void Land()
    {
        collectIc.totalCount.Text = Worth(++nowCollectCount);
        // Finishes a pulse still running, so that the next one starts from the basin's full size
        // and quick landings do not shrink it bit by bit.
        collectIc.moneyBasin.KillTweens(complete: true);
        collectIc.moneyBasin.ScaleTo(0.9f, 0.1f).Yoyo(2);
        // The cast matters: whole-number division would give 0 until the goal is reached.
        collectIc.moneys.ShowOnly(GetNowShowIndex((float)nowCollectCount / targetCount));
    }

    void Celebrate()
    {
        collectIc.basinLight.Object.Show();
        // Six fades of 0.3 s take 1.8 s, which fits in the 2 s before EndCelebration hides the
        // light.
        collectIc.basinLight.FadeTo(0.5f, 0.3f).Yoyo(6);
        collectIc.moneyBasin.ScaleTo(1.2f, 0.3f);
        collectIc.moneyBasin.ShakeRotation(15, 2);
    }

    void EndCelebration()
    {
        collectIc.basinLight.Object.Hide();
        collectIc.moneyBasin.LocalPosition = Vector2.Zero;
    }
}
