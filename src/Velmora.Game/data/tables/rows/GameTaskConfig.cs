using Velmora.Game.Shell;

namespace Velmora.Game.Data;

/// <summary>One quest and its reward.</summary>
public sealed class GameTaskConfig
{
    public int id;
    public QuestGroupType groupBy;
    public QuestType taskType;
    public string title = "";
    public string descript = "";
    public string finishTip = "";
    public int targetCount;
    public int duration;
    public ItemType rewardType;
    public int rewardCount;
}

/// <summary>The group that a quest is listed in.</summary>
public enum QuestGroupType
{
    None,
}

/// <summary>What a quest counts.</summary>
public enum QuestType
{
    None,
}
