/*
 * Lets the player pick a head picture and hands the chosen sprite to whoever opened the screen.
 * SelectHeadPic stores the callback on the chooser, and both ways of choosing end in Chosen, which
 * calls it and then closes. A picture that cannot be loaded, or a photo that UseHeadPic turns
 * down, leaves the screen open and calls nobody.
 */
using Velmora.Game.Data;
using Velmora.Game.Net;
using Velmora.Game.Shell;

namespace Velmora.Game.Services;

/// <summary>The chooser of the device's head picture: a built-in one, or a photo.</summary>
public class PlayerHeadPicUICtrl : ViewBinding
{
    const int PhotoFromGallery = 2;

    SceneObject _content = null!, _headPicList = null!;
    Action<Sprite>? _onSelectHeadPic;

    static string PhotoPath => PlayerGlobalData.HeadPicPhotoPath;

    public static void SelectHeadPic(Action<Sprite>? callback) =>
        UIManager.I.OpenUI<PlayerHeadPicUICtrl>(UITypeDefine.PlayerHeadPicUI, chooser => chooser._onSelectHeadPic = callback);

    public static string GetCustomHeadImgName() => PlayerGlobalData.headPicTempImageName;

    public void CloseUI()
    {
        // A photo may finish loading after the screen has gone; Chosen still reports it then, and
        // only the closing is skipped.
        if (this.IsAlive())
            _content.ScaleOut(UITypeDefine.PlayerHeadPicUI);
    }

    protected override void OnCreate()
    {
        (_content, _headPicList) = (Find("Content"), Find("Content/HeadPicList/Viewport/Content"));
        Find<Button>("Content/UpLoad").Clicked.AddWithSound(() => SDKManager.I.TakePhoto(PhotoFromGallery, PhotoPath, LoadPhoto));
        Find<Button>("Content/CloseButton").Clicked.AddWithSound(CloseUI);
        // Children count from 0 and picture names from 1, so the first entry chooses "1". The
        // order of the entries must therefore match the numbered pictures.
        foreach (var (index, entry) in _headPicList.Children.Index())
            entry.Require<Button>().Clicked.AddWithSound(() => ChooseBuiltIn($"{index + 1}"));
        _content.ScaleIn();
        _headPicList.RevealOnceOpen();
    }

    void ChooseBuiltIn(string number)
    {
        if (ResourceManager.I.LoadAsset<Sprite>(PlayerGlobalData.playerHeadPicPath, number) is { } picture)
        {
            PCF.UseHeadPic(int.Parse(number), picture);
            Chosen(picture);
        }
    }

    void LoadPhoto()
    {
        var url = PlayerGlobalData.HeadPicPhotoUrl;
        // Without this, a picture cached earlier under the same address could be shown instead of
        // the new photo.
        WWWResouceMannager.I.RemoveCache(url);
        WWWResouceMannager.I.LoadSprite(url, photo =>
        {
            if (photo is not null && PCF.UseHeadPic(photo))
                Chosen(photo);
        });
    }

    void Chosen(Sprite picture)
    {
        _onSelectHeadPic?.Invoke(picture);
        CloseUI();
    }
}
