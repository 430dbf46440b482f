using Velmora.Game.Bingo.Engine;
using Velmora.Game.Framework;
using Velmora.Game.Shell;

namespace Velmora.Game.Bingo.Rooms;

/// <summary>The parts of the treasure cave's card.</summary>
public class OpenBoxCtrl_Base : RoomPanelCtrl
{
    [Child("BoxList")] protected SceneObject _boxList = null!;

    /// <summary>One template for each kind of key, in order.</summary>
    [Child("Keys")] protected SceneObject _keys = null!;

    /// <summary>The letters' pictures, in the order of the word.</summary>
    [Child("Letters")] protected SceneObject _letters = null!;
    [Child("TempContaner")] protected SceneObject _tempContaner = null!;
    [Child("TempContaner/BoxItem")] protected SceneObject _boxItem = null!;

    /// <summary>A chest, and which letter of the word it shows.</summary>
    protected class BoxItem_IC(SceneObject self, int index)
    {
        public readonly SceneObject self = self;
        public readonly int index = index;
        public readonly SceneObject icon = self.Find("Icon");
        public readonly Image letter = self.Find<Image>("Letter/Letter");
    }
}

/// <summary>Each daubed key opens the chest with its letter. Before the bingo, the chests change places to spell the word.</summary>
public class OpenBoxPanelCtrl : OpenBoxCtrl_Base
{
    readonly List<BoxItem_IC> boxes = [];

    protected override void OnStart()
    {
        base.OnStart();
        InitPanel();
    }

    protected override void DoNodeSelectSpecilAction(NodeSelectResult result)
    {
        if (HasPiece(result))
        {
            var index = PieceOf(result) - 1;
            var key = _keys.GetChild(index).Spawn(PositionOf(result.Node), _tempContaner);
            var box = GetBoxByIndex(index);
            PlayKeyAni(key, box).Call(key.Destroy).Call(() => box.Play()).Call(() => PlaySpecilSound("2open_chest"));
        }

        Continue(result);
    }

    protected override void PlayBingoScene(NodeSelectResult result, Action showBingo) =>
        Timeline().Wait(3).Call(PlayOderLetterAni).Wait(1).Call(showBingo);

    void InitPanel()
    {
        List<int> order = [0, 1, 2, 3, 4];
        order.Confuse();
        foreach (var index in order)
        {
            var box = new BoxItem_IC(PCF.CreateLocalObj(_boxItem, _boxList, Vector2.Zero), index);
            PCF.UpdateButton(box.icon, false);
            box.letter.Sprite = _letters.GetChild(index).Require<Image>().Sprite;
            box.letter.SetNativeSize();
            boxes.Add(box);
        }
    }

    SceneObject GetBoxByIndex(int index) => boxes.Single(box => box.index == index).self;

    Sequence PlayKeyAni(SceneObject key, SceneObject box) =>
        Timeline()
            .Add(key.ScaleTo(1, 0.2f)).Add(key.ScaleTo(0.6f, 0.2f)).Add(key.ScaleTo(1, 0.2f))
            .Add(key.MoveTo(box.Position, 0.7f)).Join(key.ScaleTo(0.2f, 0.7f));

    void PlayOderLetterAni()
    {
        // The layout would put the chests straight back.
        _boxList.Require<Layout>().Enabled = false;
        foreach (var box in boxes)
        {
            var letter = box.letter.Object;
            Timeline()
                .Add(letter.LocalMoveTo(new Vector2(0, 300), 0.5f)).Join(letter.ScaleTo(1.5f, 0.5f))
                .Add(letter.LocalMoveTo(Vector2.Zero, 0.5f)).Join(letter.ScaleTo(1, 0.5f))
                .Join(box.self.MoveTo(boxes[box.index].self.Position, 0.5f));
        }
    }
}
