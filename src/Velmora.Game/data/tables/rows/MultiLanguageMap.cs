namespace Velmora.Game.Data;

/// <summary>One text in every language.</summary>
public sealed class MultiLanguageMap
{
    public int id;
    public string key = "";
    public string[] mulitLangs = [];
}
