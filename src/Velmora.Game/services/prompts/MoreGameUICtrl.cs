/*
 * Builds the list by copying its first child once for each address, giving each copy a picture and
 * a link, and then hides that child. One index ties everything together: entry 0 uses the setting
 * and the picture numbered 1, and opens address 0. OnStart fills the list before it reveals the
 * entries and plays the opening clip.
 */
using Velmora.Game.Data;
using Velmora.Game.Shell;
using Velmora.Game.Widgets;
using Velmora.Platform.Device;

namespace Velmora.Game.Services;

/// <summary>A list of the publisher's other games, each leading to its page in the store.</summary>
public class MoreGameUICtrl : ViewBinding
{
    public const int GameCount = 8;
    public const string _iconPath = "CommonAssets/Sprite/MoreGame/";

    /// <summary>
    /// Read once for the whole run. A missing setting still takes its place in the array, so the
    /// later addresses keep their numbers.
    /// </summary>
    public static readonly string[] iconMarketPaths =
        [.. Enumerable.Range(1, GameCount).Select(number => Settings.Get($"links.moreGames.{number}", ""))];

    public readonly List<IconTmep> _allIcons = [];

    SceneObject _content = null!, _iconList = null!;

    /// <summary>
    /// The index counts from 0 and must be below GameCount.
    /// </summary>
    public void OnClickIcon(int index) => Links.Open(iconMarketPaths[index]);

    /// <summary>Only puts the content away: the screen belongs to whoever placed it.</summary>
    public void CloseUI() => _content.Get<ClipPlayer>().ReserverPlay();

    protected override void OnStart()
    {
        (_content, _iconList) = (Find("Content"), Find("Content/IconList/Viewport/Content"));
        Find<Button>("Content/Close").Clicked.Add(CloseUI);
        BuildList();
        _iconList.RevealOnceOpen();
        _content.Get<ClipPlayer>().OrderPlay();
    }

    void BuildList()
    {
        // The list must hold at least this one child, with an image and a button somewhere inside
        // it.
        var template = _iconList.GetChild(0);
        foreach (var index in Enumerable.Range(0, iconMarketPaths.Length))
        {
            var entry = PCF.CreateObj(template, _iconList);
            var icon = entry.GetInChildren<Image>()!;
            icon.Sprite = ResourceManager.I.LoadAsset<Sprite>(_iconPath, $"{index + 1}");
            icon.SetNativeSize();
            // Each pass of the loop has its own index, so each button keeps the number of its own
            // entry.
            entry.GetInChildren<Button>()!.Clicked.Add(() => OnClickIcon(index));
        }

        // Hidden only after the copying, so that the copies are made from a template not yet
        // switched off here.
        template.SetActive(false);
    }

    /// <summary>One listed game.</summary>
    public record IconTmep(string marketPath, string iconPackageName, string iconPath);
}
