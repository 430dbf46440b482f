namespace Velmora.Game.Shell;

/// <summary>The major kinds of screen. A screen asset declares its kind as its data.</summary>
public static class GameMajorUIType
{
    public const int None = -1;
    public const int LoginUI = 1;
    public const int LevelMapUI = 2;
    public const int GameMianUI = 3;
}
