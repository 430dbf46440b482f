namespace Velmora.Game.Framework;

/// <summary>Orders pairs of texts by key, ignoring case.</summary>
public class KeyValuePairComparer : IComparer<KeyValuePair<string, string>>
{
    readonly StringComparer comparer = StringComparer.CurrentCultureIgnoreCase;

    public int Compare(KeyValuePair<string, string> x, KeyValuePair<string, string> y) => comparer.Compare(x.Key, y.Key);
}
