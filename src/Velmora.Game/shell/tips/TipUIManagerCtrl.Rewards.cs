/*
 * Lists rewards in a dialog and sends them to the top bar when it closes. ShowRewardTip fills the
 * view and stores the callback and the flying flag on the dialog; each row carries its own reward.
 * ColseRewardTip reads these back, starts the flights if there are any, shrinks the dialog and
 * calls back at the end. The open flag, not the object's active state, tells whether the dialog is
 * in use, as the object stays active while it closes.
 */
using Velmora.Game.Bingo.Engine;
using Velmora.Game.Bingo.Screens;
using Velmora.Game.Framework;
using Velmora.Game.Services;
using Velmora.Game.Widgets;

namespace Velmora.Game.Shell;

// The dialog that lists what was won.
public partial class TipUIManagerCtrl
{
    const string RewardCallback = "cb", RewardsFly = "needFly", RowReward = "data";
    const float RewardFlightSeconds = 1;

    RewadTip_IC Rewards => _rewadTip.GetItemCtrl(this, part => new RewadTip_IC(part), view => view.ok.Clicked.Add(ColseRewardTip))!;

    bool IsRewardTipOpen => _rewadTip.GetUIIsOpen(this);

    /// <summary>Shows the rewards and calls back when the dialog has closed. Without rewards, or while it is open, does neither.</summary>
    public void ShowRewardTip(string content, List<ToolsItem>? rewards, Action? callback = null, string title = "Rewards")
    {
        var view = Rewards;
        if (rewards is not { Count: > 0 } || IsRewardTipOpen)
            return;

        _rewadTip.SetUIIsOpen(true, this);
        _rewadTip.SetActive(true);
        view.content.Get<ClipPlayer>().OrderPlay();
        view.title.Text = title;
        view.tipText.Text = content;

        // A single reward of this type changes the whole dialog: its count is shown as text, no
        // rows are built and nothing flies on closing.
        var hourlyBonus = rewards.Find(reward => reward.Type == ItemType.BounsPool);
        view.hourlBouns.Object.SetActive(hourlyBonus is not null);
        view.toolItems.SetActive(hourlyBonus is null);
        if (hourlyBonus is null)
        {
            // Rows are left in place on closing, since they are still needed for the flight, and
            // are cleared here.
            view.toolItems.DestroyChilds();
            rewards.ForEach(AddRewardRow);
        }
        else
        {
            view.hourlBouns.Text = $"Hourly Bonus +{hourlyBonus.Count}";
        }

        _rewadTip.AddData(this, RewardsFly, hourlyBonus is null);
        _rewadTip.AddData(this, RewardCallback, callback);
    }

    public void ColseRewardTip()
    {
        if (!IsRewardTipOpen)
            return;

        _rewadTip.SetUIIsOpen(false, this);
        // Read now and not in Finish, because a dialog opened during the closing would store its
        // own callback under the same key.
        var callback = _rewadTip.GetData<Action?>(this, RewardCallback);
        if (_rewadTip.GetData(this, RewardsFly, false) && VideoTopBarCtr.instance.IsAlive())
        {
            Rewards.toolItems.OprationChilds((_, row) => FlyToTopBar(row));
            // The dialog shrinks after the flight, so the callback comes 1.5 seconds after the
            // click, against 0.5 without a flight.
            new Sequence(Object).Wait(RewardFlightSeconds).Call(Shrink).Wait(DialogCloseSeconds).Call(Finish);
        }
        else
        {
            Shrink();
            SchudleManger.I.Schudle(Finish, DialogCloseSeconds);
        }

        // New rewards may have opened the dialog again meanwhile: then it stays.
        void Shrink()
        {
            if (!IsRewardTipOpen)
                Rewards.content.Get<ClipPlayer>().ReserverPlay();
        }

        void Finish()
        {
            // Set before the callback, so that a dialog opened by the callback is not hidden
            // again. The callback runs even if new rewards have taken over.
            _rewadTip.SetActive(IsRewardTipOpen);
            callback.SafeInvoke();
        }
    }

    ToolItem_IC RowView(SceneObject row) => row.GetItemCtrl(this, part => new ToolItem_IC(part))!;

    void AddRewardRow(ToolsItem reward)
    {
        var row = RowView(PCF.CreateObj(Rewards.toolItem, Rewards.toolItems));
        row.icon.Sprite = VLPCD.LoadItemTypeSprite(reward.Type);
        row.icon.SetNativeSize();
        row.value.Text = reward.Count.ToMoneyStr();
        // Kept on the row so that FlyToTopBar can find its type and count when the dialog closes.
        row.self.AddData(this, RowReward, reward);
    }

    void FlyToTopBar(SceneObject row)
    {
        var reward = row.GetData<ToolsItem>(this, RowReward);
        VLTopBarCtrl.FlyObj(reward.Type, reward.Count, RowView(row).icon.Object.Position);
    }
}
