namespace Velmora.Game.Shell;

/// <summary>Where the photo for a custom head picture is put.</summary>
public static class ProjectConstString
{
    public const string GameTempTextureName = ProjectDefine.GameTempTextureName;

    public static string gameTempTextureDir => ProjectDefine.GameTempTextureDir;
}
