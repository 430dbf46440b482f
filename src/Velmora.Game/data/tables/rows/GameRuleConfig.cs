namespace Velmora.Game.Data;

/// <summary>The rules text of one room type.</summary>
public sealed class GameRuleConfig
{
    public int Id;
    public string GameType = "";
    public string Title = "";
    public string Descript = "";
}
