namespace Velmora.Game.Poker.Table;

/// <summary>One page of the paytable picker: its object, how many tiles it has, and the number of the template that it copies.</summary>
public record LevelPage(SceneObject obj, int levelCount, int levelType);
