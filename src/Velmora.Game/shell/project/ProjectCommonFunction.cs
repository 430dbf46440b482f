namespace Velmora.Game.Shell;

/// <summary>A head-picture entry that stops at the photo's path; <see cref="PCF.CoustomHeadPic"/> is the one that takes it.</summary>
public static class ProjectCommonFunction
{
    public static string CoustomHeadPic(Action<bool, string>? callback = null) =>
        ProjectConstString.gameTempTextureDir + ProjectConstString.GameTempTextureName;
}
