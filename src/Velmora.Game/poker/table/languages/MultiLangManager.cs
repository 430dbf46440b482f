using Velmora.Game.Framework;
using Velmora.Game.Services;
using Velmora.Platform.Storage;

namespace Velmora.Game.Poker.Table;

/// <summary>Chooses the interface language: the stored choice, else the device's, else English.</summary>
public class MultiLangManager : SingleSysObj<MultiLangManager>
{
    const string ChoiceKey = "Multi_Language_Type";
    const int None = -1;
    const int English = 0;

    /// <summary>A language is stored as its place in this list.</summary>
    public static readonly string[] multiLangTypes =
        ["en", "zh-CN", "zh-HK", "ru", "ja", "ko", "fr", "de", "id", "it", "ms", "ar", "pt", "es", "th"];

    public int langType;

    public static int NowLanguageType
    {
        get => Preferences.GetInt(ChoiceKey, None);
        set => Preferences.SetInt(ChoiceKey, value);
    }

    /// <summary>The device's language, or -1 when the game does not have it.</summary>
    public static int GetSystemLangType() => SDKManager.I.GetSystemLanguage().Split('-') switch
    {
        [] or [""] => English,
        ["zh", var region] => multiLangTypes.IndexOf(region == "CN" ? "zh-CN" : "zh-HK"),
        [var language, ..] => multiLangTypes.IndexOf(language),
    };

    public void OutInit() => MyInit();

    public void MyInit()
    {
        Util.Log($"now system language is {SDKManager.I.GetSystemLanguage()}");
        langType = NowLanguageType != None ? NowLanguageType : Math.Max(GetSystemLangType(), English);
    }
}
