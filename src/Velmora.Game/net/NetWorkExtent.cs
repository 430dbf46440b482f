using Velmora.Game.Framework;

namespace Velmora.Game.Net;

/// <summary>Small helpers for handling server replies.</summary>
public static class NetWorkExtent
{
    public static bool IsNetSucceed(this string? json) =>
        !json.IsEmpty() && JsonHelper.DecodeJosn<MessageItem>(json) is { SC: NetMsgState.Success };

    /// <summary>Puts the item in the place of the first matching element, or at the end when none matches.</summary>
    public static void HR_NA<T>(this List<T>? list, T item, Func<int, T, bool>? equal = null)
    {
        if (list is null)
            return;

        var place = equal is null ? list.IndexOf(item) : Enumerable.Range(0, list.Count).FirstOrDefault(i => equal(i, list[i]), -1);
        if (place < 0)
            list.Add(item);
        else
            list[place] = item;
    }
}
