using Velmora.Game.Data;
using Velmora.Game.Net;
using Velmora.Platform.Device;

namespace Velmora.Game.Shell;

public sealed partial class PlayerGlobalData
{
    /// <summary>The device's choice that stands for the photo at <see cref="HeadPicPhotoPath"/>.</summary>
    public const string PhotoIndex = "-1";

    public static string HeadPicPhotoPath => $"{App.PersistentPath}/{headPicTempImageName}";

    public static string HeadPicPhotoUrl => $"file://{HeadPicPhotoPath}";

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
            WWWResouceMannager.I.LoadSprite(HeadPicPhotoUrl, Show);
        else
            Show(ResourceManager.I.LoadAsset<Sprite>(playerHeadPicPath, playerUseHeadPicIndex));

        void Show(Sprite? sprite)
        {
            if (sprite is not null)
                image.Sprite = headPicSprite = sprite;
        }
    }
}
