/*
 * Checks what the player sees of their own identity: the head picture, the name and the level-up
 * reward. Pictures are chosen through the real popups, with the headless device answering the file
 * dialog, and are then compared between the lobby and the profile by sprite name, pixels or
 * identity. The restart test at the end runs a whole game as a scenario and borrows Heads from the
 * first class to read both pictures inside it.
 */
using Velmora.Game.Bingo.Engine;
using Velmora.Game.Framework;
using Velmora.Game.Services;
using Velmora.Game.Shell;
using Velmora.Game.Tests.Shell;
using Velmora.Platform.Device;
using static Velmora.Platform.Hosting.Headless;

namespace Velmora.Game.Tests.Services;

public class PlayerScreenTests
{
    /// <summary>
    /// xUnit builds a new instance for each test case, so every case of this class begins in the
    /// lobby.
    /// </summary>
    public PlayerScreenTests() => ShellScene.StartInLobby();

    internal static Sprite Head => Find("HeadBack/HeadPic").Require<Image>().Sprite!;

    /// <summary>
    /// Found only while the profile is open, so OpenProfile must come first.
    /// </summary>
    internal static Sprite ProfileHead => Find("PlayerHeadPic/Head").Require<Image>().Sprite!;

    /// <summary>The lobby's head picture and the profile's, once the profile is open.</summary>
    internal static (string Lobby, string Profile) Heads()
    {
        OpenProfile();
        return (Head.Name, ProfileHead.Name);
    }

    internal static void OpenProfile()
    {
        UIManager.I.OpenUI(UITypeDefine.ProfileUI);
        Wait(1);
    }

    /// <summary>
    /// Every call writes to the same path, so a second photo shows only if the file is read again
    /// rather than recognised by its name. The dialog can be answered only after UpLoad has asked
    /// for it.
    /// </summary>
    static void ChoosePhoto(byte[] file)
    {
        var path = Path.Combine(App.PersistentPath, "chosen");
        File.WriteAllBytes(path, file);
        ClickWhenReady("HeadBack/HeadPic");
        ClickWhenReady("UpLoad");
        Headless.Services.AnswerPicture(path);
        Wait(1);
    }

    /// <summary>
    /// Larger than 256 pixels and not square, so a result of 256 x 256 proves that the photo was
    /// resized.
    /// </summary>
    static byte[] Photo(Color color) => Sprite.Painted(900, 600, p => p.Fill(p.Bounds, color)).ToJpeg();

    [IsolatedFact]
    public void A_chosen_head_picture_is_also_on_the_next_top_bar()
    {
        Click("HeadBack/HeadPic");
        ClickWhenReady("Head3");
        Assert.Equal("3", Head.Name);

        // Closing and reopening the lobby shows that the choice outlives the bar it was made on.
        GameTypeMannager.I.CloseDating();
        GameTypeMannager.I.OpenJustDating();
        Wait(1);

        Assert.Equal("3", Head.Name);
    }

    [IsolatedFact]
    public void A_photo_taken_in_the_profile_is_the_lobby_s_too()
    {
        var path = Path.Combine(App.PersistentPath, "chosen");
        File.WriteAllBytes(path, Photo(Color.Red));
        OpenProfile();

        ClickWhenReady("ChangeHeadPic");
        Headless.Services.AnswerPicture(path);
        Wait(1);

        // Pixels are compared because the two screens may hold separate sprites of the same photo.
        Assert.Equal(ProfileHead.ToPng(), Head.ToPng());
        Assert.Equal(new Vector2(256), Head.Size);
    }

    [IsolatedFact]
    public void A_photo_is_scaled_down_and_replaced_by_the_next_but_not_by_a_file_that_is_no_picture()
    {
        ChoosePhoto(Photo(Color.Red));
        var first = Head.ToPng();
        ChoosePhoto(Photo(Color.Blue));
        var second = Head;
        Assert.NotEqual(first, second.ToPng());
        Assert.Equal(new Vector2(256), second.Size);

        ChoosePhoto([1, 2, 3]);
        Click("PhotoNotice/Ok");

        // The same sprite object must remain, and the chooser must stay open for another try.
        Assert.Same(second, Head);
        Assert.True(CanClick("UpLoad"));
    }

    [IsolatedTheory]
    [InlineData(false, null)]
    [InlineData(true, "DialogNotice")]
    public void Only_a_missing_file_dialog_gets_a_notice_and_neither_changes_the_picture(bool isUnavailable, string? notice)
    {
        var before = Head;
        ClickWhenReady("HeadBack/HeadPic");
        ClickWhenReady("UpLoad");

        if (isUnavailable)
            Headless.Services.RefusePicture();
        else
            Headless.Services.AnswerPicture(null);
        Wait(1);

        // SingleOrDefault gives null when neither notice shows and throws when both do, so one
        // comparison covers the right notice and the absence of the other.
        Assert.Equal(notice, new[] { "DialogNotice", "PhotoNotice" }.SingleOrDefault(IsVisible));
        Assert.Same(before, Head);
    }

    [IsolatedTheory]
    [InlineData("guest", "Dear Ann")]
    [InlineData("other", "Dear Bob")]
    public void A_badge_follows_only_the_local_player(string gameId, string shown)
    {
        var label = SceneObject.Create("Name").Add<Label>();
        // The badge starts as Bob in both cases. Only the id "guest" counts as the local player's,
        // so only that badge takes the new name, with its prefix kept.
        var badge = label.Object.Add(new PlayerHeadPicCtrl { NameText = label, NamePrefix = "Dear " });
        badge.Init(gameId, "02", "Bob", "5", 0);
        Step();

        PlayerData.w.Name = "Ann";
        MessageManger.SendMessage(ProjectMessage.NameChange);
        Step(2);

        Assert.Equal(shown, label.Text);
    }

    [IsolatedTheory]
    [InlineData("Maximilian", true)]
    [InlineData("Maximiliana", false)]
    [InlineData("", false)]
    public void A_name_has_one_to_ten_characters(string typed, bool isTaken)
    {
        string? taken = null;
        PlayerInputNameUICtrl.InputName(name => taken = name);
        ClickWhenReady("InputContent");
        Type(typed);

        Click(Find("PlayerInputNameUI/Ok").Position);
        Wait(0.5f);

        // A taken name reaches the callback and closes the dialog; a refused one leaves taken null
        // and the dialog open. "Maximilian" has exactly ten letters, "Maximiliana" eleven.
        Assert.Equal((isTaken ? typed : null, !isTaken), (taken, IsVisible("PlayerInputNameUI")));
    }

    [IsolatedFact]
    public void A_level_up_replays_its_rewards_without_paying_and_calls_back_once_after_its_fade()
    {
        var (heard, closed) = (Announcements.Listen(), 0);
        // The record supplies the balances to replay, 500 rising to 15,500, which differ on
        // purpose from the player's real coins.
        var record = new SummaryInfo { Before = [new(ItemType.Coin, 500)], After = [new(ItemType.Coin, 15_500)] };
        PlayerLevelUpUICtrl.ShowPlayerLevelUpUI(7, [new(ItemType.Coin, 15_000)], () => closed++, record);

        Wait(2.4f);
        Assert.Equal(("7", "15K"), (Text("PlayerLevel"), Text("RewardPart/Count")));
        Assert.Equal(["1: 500 to 15500"], heard);
        // The button is still locked at 2.4 seconds and must work by 2.6.
        Assert.False(CanClick("OkButton"));

        Wait(0.2f);
        Click("OkButton");
        // The second click falls within the fade and must not cause a second callback, which is
        // due between 0.8 and 1.3 seconds after the clicks.
        Click("OkButton");
        Wait(0.8f);
        Assert.Equal(0, closed);
        Wait(0.5f);
        // The balance is still the 2000 coins of a new player, so the 15,000 shown were not paid.
        Assert.Equal((1, 2000), (closed, PlayerGD.r.CoinCount));
    }
}

/// <summary>The game from its first start, across a restart.</summary>
public class HeadPictureTests
{
    [Fact]
    public void A_head_picture_chosen_in_the_lobby_is_the_profile_s_too_at_once_and_after_a_restart()
    {
        using var game = Scenario.Start().ClickWhenReady("Accept").ClickWhenReady("HeadBack/HeadPic").ClickWhenReady("Head3").Wait(1);
        Assert.Equal(("3", "3"), game.Read(PlayerScreenTests.Heads));

        // Heads opens the profile itself, so the same reading works in the restarted game, where
        // the picture can come only from what was saved.
        Assert.Equal(("3", "3"), game.Restart().WaitFor("HeadBack/HeadPic").Read(PlayerScreenTests.Heads));
    }
}
