using Velmora.Game.Data;
using Velmora.Game.Net;
using Velmora.Platform.Device;

namespace Velmora.Game.Shell;

public sealed partial class PlayerGlobalData
{
    const string PhotoIndex = "-1";

    public static readonly Color transparent = Color.White.WithAlpha(0);

    /// <summary>The head picture of the poker screens, once it has been loaded.</summary>
    public static Sprite? headPicSprite;

    public static void SetHeadPicSprite(Image? image)
    {
        if (image is null)
            return;

        if (headPicSprite.IsAlive())
            Show(headPicSprite);
        else if (playerUseHeadPicIndex == PhotoIndex)
            WWWResouceMannager.I.LoadSprite($"file://{App.PersistentPath}/{headPicTempImageName}", Show);
        else
            Show(ResourceManager.I.LoadAsset<Sprite>(playerHeadPicPath, playerUseHeadPicIndex));

        void Show(Sprite? sprite)
        {
            if (sprite is not null)
                image.Sprite = headPicSprite = sprite;
        }
    }
}
