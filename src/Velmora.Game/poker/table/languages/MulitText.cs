namespace Velmora.Game.Poker.Table;

/// <summary>Shows the translation of a key on a label; a key without one shows itself.</summary>
public class MulitText : Component
{
    static readonly Dictionary<string, string> keyToValueMap = [];

    /// <summary>Whether letter case tells keys apart.</summary>
    public static bool IsStrictMode;

    public Label? textComp;
    public string key = "";

    /// <summary>Translates at creation; without a key, the label's own text is the key.</summary>
    public bool AwakeSet;

    object?[]? dynaValue;

    public static void Init(IEnumerable<KeyValuePair<string, string>> kvMap)
    {
        keyToValueMap.Clear();
        foreach (var (key, text) in kvMap)
            keyToValueMap.TryAdd(Comparable(key), text);
    }

    public static string GetValue(string? key, bool notFindBackKey) =>
        string.IsNullOrEmpty(key) ? "" : keyToValueMap.GetValueOrDefault(Comparable(key), notFindBackKey ? key : "");

    public void SetText(string? key, params object?[]? values)
    {
        // On an inactive object, creation is still to come.
        textComp ??= Get<Label>();
        if (textComp is null)
            return;

        (this.key, dynaValue) = (key ?? "", values);
        var text = GetValue(key, notFindBackKey: true);
        textComp.Text = values is { Length: > 0 } ? string.Format(text, values) : text;
    }

    public void ReShow()
    {
        if (key != "")
            SetText(key, dynaValue);
    }

    protected override void OnCreate()
    {
        textComp ??= Get<Label>();
        if (AwakeSet)
            SetText(key != "" ? key : textComp?.Text);
    }

    static string Comparable(string key) => IsStrictMode ? key : key.ToLowerInvariant();
}
