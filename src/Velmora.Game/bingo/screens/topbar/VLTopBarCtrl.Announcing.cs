using Velmora.Game.Framework;
using Velmora.Game.Services;
using Velmora.Game.Shell;

namespace Velmora.Game.Bingo.Screens;

// How any screen shows goods arriving at the top bar. Neither call credits anything.
public partial class VLTopBarCtrl
{
    public static void FlyObj(ItemType item, int count, Vector2 from)
    {
        switch (item)
        {
            case ItemType.Coin: VideoTopBarCtr.FlyCoin(from, count); break;
            case ItemType.Diamond: VideoTopBarCtr.FlyDiamon(from, count); break;
            case ItemType.Power: VideoTopBarCtr.FlyPower(from, count); break;
        }
    }

    /// <summary>Announces a change that has already been made, just as the player-data manager would.</summary>
    public static void LerpChangeItem(ItemType item, double from, double to)
    {
        int? id = item switch
        {
            ItemType.Coin => ProjectMessage.CoinCountChange,
            ItemType.Diamond => ProjectMessage.DiamonCountChange,
            ItemType.Power => ProjectMessage.PowerDataChange,
            _ => null,
        };
        if (id is not null)
            MessageManger.SendMessage(id.Value, CTuple.Create((long)from, (long)to));
    }
}
