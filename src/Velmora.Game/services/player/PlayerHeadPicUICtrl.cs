using Velmora.Game.Data;
using Velmora.Game.Net;
using Velmora.Game.Shell;
using Velmora.Platform.Device;

namespace Velmora.Game.Services;

/// <summary>The chooser of the device's head picture: a built-in one, or a photo.</summary>
public class PlayerHeadPicUICtrl : ViewBinding
{
    const int PhotoFromGallery = 2;
    const string PhotoIndex = "-1";

    SceneObject _content = null!, _headPicList = null!;
    Action<Sprite>? _onSelectHeadPic;

    static string PhotoPath => $"{App.PersistentPath}/{GetCustomHeadImgName()}";

    public static void SelectHeadPic(Action<Sprite>? callback) =>
        UIManager.I.OpenUI<PlayerHeadPicUICtrl>(UITypeDefine.PlayerHeadPicUI, chooser => chooser._onSelectHeadPic = callback);

    public static string GetCustomHeadImgName() => PlayerGlobalData.headPicTempImageName;

    public void CloseUI()
    {
        if (this.IsAlive())
            _content.ScaleOut(UITypeDefine.PlayerHeadPicUI);
    }

    protected override void OnCreate()
    {
        (_content, _headPicList) = (Find("Content"), Find("Content/HeadPicList/Viewport/Content"));
        Find<Button>("Content/UpLoad").Clicked.AddWithSound(() => SDKManager.I.TakePhoto(PhotoFromGallery, PhotoPath, LoadPhoto));
        Find<Button>("Content/CloseButton").Clicked.AddWithSound(CloseUI);
        foreach (var (index, entry) in _headPicList.Children.Index())
            entry.Require<Button>().Clicked.AddWithSound(() => ChooseBuiltIn($"{index + 1}"));
        _content.ScaleIn();
        _headPicList.RevealOnceOpen();
    }

    void ChooseBuiltIn(string number) => Choose(number, ResourceManager.I.LoadAsset<Sprite>(PlayerGlobalData.playerHeadPicPath, number));

    void LoadPhoto()
    {
        var url = "file://" + PhotoPath;
        WWWResouceMannager.I.RemoveCache(url);
        WWWResouceMannager.I.LoadSprite(url, photo => Choose(PhotoIndex, photo));
    }

    void Choose(string index, Sprite? picture)
    {
        if (picture is null)
            return;

        // The picture kept in memory is the old one, which the next top bar would show.
        PlayerGlobalData.headPicSprite = null;
        PlayerGlobalData.playerUseHeadPicIndex = index;
        _onSelectHeadPic?.Invoke(picture);
        CloseUI();
    }
}
