/*
 * Checks how the game picks its language and how a label finds its translation.
 */
using Velmora.Game.Poker.Table;

namespace Velmora.Game.Tests.Poker;

public class LanguageTests
{
    [IsolatedFact]
    public void The_language_is_the_stored_one_else_the_devices_else_English()
    {
        ShellScene.Start();
        // No language is stored yet, and OutInit must not store its choice, or the first result,
        // 2, would come back for the rest. Bare "zh" gives 0, as "sv-SE" does.
        Assert.Equal([2, 1, 0, 12, 0, 0], ((string[])["zh-TW", "zh-CN", "zh", "pt-BR", "sv-SE", ""]).Select(ChosenOn));

        MultiLangManager.NowLanguageType = 5;
        Assert.Equal(5, ChosenOn("de-DE"));

        static int ChosenOn(string device)
        {
            Headless.Services.Language = device;
            MultiLangManager.I.OutInit();
            return MultiLangManager.I.langType;
        }
    }

    [IsolatedFact]
    public void A_label_shows_its_key_until_there_is_a_translation()
    {
        var label = SceneObject.Create("Text").Add<Label>();
        label.SetMulitText("Won {0}", 7);
        Assert.Equal("Won 7", label.Text);

        // Both entries differ from the key in case: the first one wins, and strict mode matches
        // neither.
        MulitText.Init([new("WON {0}", "{0} gewonnen"), new("won {0}", "too late")]);
        label.ReShowMulitText();
        Assert.Equal("7 gewonnen", label.Text);

        MulitText.IsStrictMode = true;
        label.ReShowMulitText();
        Assert.Equal("Won 7", label.Text);
    }
}
