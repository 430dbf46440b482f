namespace Velmora.Game.Shell;

/// <summary>A stack of one kind of item. In a change request a negative count takes away.</summary>
public class ToolsItem
{
    public ItemType Type;
    public int Count;

    public ToolsItem()
    {
    }

    public ToolsItem(ItemType type, int count) => (Type, Count) = (type, count);

    public ToolsItem(string typeName, int count) : this(PCF.PraseEnum<ItemType>(typeName), count)
    {
    }

    public static ToolsItem Get(ItemType type, int count = 0) => new(type, count);

    /// <summary>The count of the first stack of that type: stacks are never merged.</summary>
    public static int GetCount(IEnumerable<ToolsItem>? items, ItemType type) =>
        items?.FirstOrDefault(item => item.Type == type)?.Count ?? 0;
}
