using Velmora.Game.Bingo.Engine;
using Velmora.Game.Shell;
using Velmora.Game.Widgets;

namespace Velmora.Game.Bingo.Rooms;

/// <summary>The parts of the palace's card.</summary>
public class TheImperialPalaceCtrl_Base : RoomPanelCtrl
{
    [Child("Builds/Lights")] protected SceneObject _lights = null!;

    /// <summary>Its children are named "1" to "4", in the order in which they rise.</summary>
    [Child("Builds/BuildsPart")] protected SceneObject _buildsPart = null!;
    [Child("Coin")] protected SceneObject _coin = null!;
}

/// <summary>A daubed coin waits on its cell for a second one. Each pair raises a building, and the last lights the palace.</summary>
public class TheImperialPalacePanelCtrl : TheImperialPalaceCtrl_Base
{
    const int CoinsPerBuilding = 2;
    const int AllCoins = 8;

    readonly List<SceneObject> coins = [];
    int nowBuildIndex = 1;
    readonly Headway collected = new();

    protected override void OnStart()
    {
        base.OnStart();
        _buildsPart.HideChildren();
    }

    protected override void DoNodeSelectSpecilAction(NodeSelectResult result)
    {
        if (HasPiece(result))
        {
            // The coin that completes a pair may carry the lower count of the two.
            collected.MoveTo(result.Progress.Count);
            coins.Add(_coin.Spawn(PositionOf(result.Node)));
            if (coins.Count == CoinsPerBuilding)
                SpendCoins(collected.Shown);
        }

        Continue(result, after: MadeBingo(result) ? 2 : 0);
    }

    void SpendCoins(int count)
    {
        coins.ForEach(SpinAway);
        coins.Clear();
        Timeline()
            .Wait(1)
            .Call(() => PlaySpecilSound("forbidden_city_riase")).Call(() => RaiseUpTo(count / CoinsPerBuilding))
            .Wait(0.5f)
            .Call(() => _lights.SetActive(count >= AllCoins));
    }

    void SpinAway(SceneObject coin)
    {
        var picture = coin.GetChild(0);
        picture.Require<SpriteAnimaiton>().Play();
        Timeline().Add(picture.Require<Image>().FadeTo(0.2f, 1)).Join(picture.LocalMoveTo(new Vector2(0, 100), 1)).Call(coin.Hide);
    }

    void RaiseUpTo(int target)
    {
        for (; nowBuildIndex <= target; nowBuildIndex++)
        {
            var building = _buildsPart.Find($"{nowBuildIndex}").Show();
            var (place, fade) = (building.LocalPosition, building.Require<FadeGroup>());
            (building.LocalPosition, fade.Alpha) = (place - new Vector2(0, 100), 0);
            Timeline().Add(fade.FadeTo(1, 0.2f)).Join(building.LocalMoveTo(place, 0.5f).With(Ease.OutBack));
        }
    }
}
