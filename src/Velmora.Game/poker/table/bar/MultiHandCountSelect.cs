/*
 * Lets the player pick a hand count from buttons built on the first opening. A pick is stored in
 * PlayerGlobalData and passed to the callback, through which the bar lays the rows out again.
 * Closing hands the count from the opening to the table, which makes a new round model if the
 * count has changed.
 */
using Velmora.Game.Bingo.Engine;
using Velmora.Game.Shell;
using Velmora.Game.Widgets;

namespace Velmora.Game.Poker.Table;

/// <summary>The popup that chooses the number of hands. The rows follow each choice at once, the round model when it closes.</summary>
public sealed class MultiHandCountSelect : TablePopup
{
    /// <summary>Holds the buttons; its first child is their template.</summary>
    public SceneObject listItemtf = null!;

    public Label currentHandCount = null!;

    readonly List<AnimButton> animButtons = [];
    Action<int>? onSelectOneTodo;
    int startHandCount;

    public void OpenHandCountSelect(Action<int>? onSelectCloseDo)
    {
        onSelectOneTodo = onSelectCloseDo;
        InitPanel();
        SetOpen(true);
        startHandCount = PlayerGlobalData.UsedHandCount;
    }

    public void InitPanel()
    {
        // Later openings reuse the buttons; building again would duplicate them and the close
        // handler.
        if (animButtons.Count == 0)
            MakeButtons();
        // Marks the current choice with init set, so opening the popup does not lay the rows out
        // again.
        OnSelectOnceItem(PlayerGlobalData.UsedHandCountIndex, init: true, needAududio: false);
    }

    public void OnSelectOnceItem(int index, bool init, bool needAududio)
    {
        foreach (var (i, button) in animButtons.Index())
            button.interactable = i != index;
        if (needAududio)
            VLPCD.PlaySound(SoundType.click);
        // Stored before the callback, which reads the new count from PlayerGlobalData.
        PlayerGlobalData.UsedHandCountIndex = index;
        currentHandCount.Text = $"HANDS {PlayerGlobalData.UsedHandCount}";
        if (!init)
            onSelectOneTodo?.Invoke(index);
    }

    public void HidleHandCountPanel()
    {
        // Going from 5 hands to 10 and back to 5 matches the starting count, so the table keeps
        // its model.
        GamePanel.instance.OnEnterHandCount(startHandCount);
        VLPCD.PlaySound(SoundType.click);
        SetOpen(false);
    }

    void MakeButtons()
    {
        var template = listItemtf.GetChild(0);
        foreach (var (index, count) in PlayerGlobalData.HandCount.Index())
        {
            var copy = template.Copy(listItemtf);
            copy.Name = $"Hands{count}";
            copy.GetInChildren<Label>(includeInactive: true)!.Text = $"{count}";
            // A button's place in this list is its index in HandCount, which OnSelectOnceItem
            // relies on to disable the chosen one.
            animButtons.Add(copy.Require<AnimButton>());
            animButtons[index].onClick.Add(() => OnSelectOnceItem(index, init: false, needAududio: true));
        }

        template.SetActive(false);
        currentHandCount.ShrinksToFit = false;
        closeBtn.onClick.Add(HidleHandCountPanel);
    }
}
