/*
 * Drives the device bridge, the opening of web links and the booking of reminders in a headless
 * game, and checks them by their traces: the callbacks heard, the addresses recorded as opened,
 * the focus changes and the reminders scheduled. Messages enter as raw JSON through SDKManager and
 * come out at a callback registered by tag, so a test registers before it sends. Init decides
 * whether outgoing calls such as mail have any effect, and one test deliberately leaves it out.
 */
using Velmora.Game.Framework;
using Velmora.Game.Services;
using Velmora.Game.Shell;
using Velmora.Platform.Device;
using static Velmora.Platform.Hosting.Headless;

namespace Velmora.Game.Tests.Services;

public class BridgeTests
{
    [IsolatedFact]
    public void The_back_channel_reaches_the_latest_callback_of_a_tag_with_defaults_for_what_is_absent()
    {
        List<string> heard = [];
        SDKManager.I.AddEvent("a", (_, _) => heard.Add("replaced"));
        SDKManager.I.AddEvent("a", (code, data) => heard.Add($"{code} {data ?? "null"}"));
        // Registering null must not unhook the callback before it; the messages below still reach
        // the second one.
        SDKManager.I.AddEvent("a", null);

        string[] messages =
            ["""{"tag":"a","code":2,"data":"x"}""", """{"tag":"a"}""", """{"tag":"a","data":5}""", """{"tag":"b"}""", "", "[1"];
        Array.ForEach(messages, SDKManager.I.AndroidToScenix);

        // Missing data arrives as an empty string, but data of the wrong type, here the number 5,
        // arrives as null. A missing code becomes -1.
        Assert.Equal(["2 x", "-1 ", "-1 null"], heard);
        // Of the six messages exactly one leaves a fault; an unknown tag passes quietly.
        Assert.Single(Faults.Take());
    }

    [IsolatedTheory]
    [InlineData("\"yes\"")]
    [InlineData("\"2\"")]
    [InlineData("1e30")]
    [InlineData("2147483648")]
    [InlineData("1.5")]
    [InlineData("{\"a\":1}")]
    [InlineData("[1]")]
    [InlineData("null")]
    public void A_code_that_is_no_whole_number_counts_as_none(string code)
    {
        List<string> heard = [];
        SDKManager.I.AddEvent("a", (heardCode, data) => heard.Add($"{heardCode} {data}"));

        // The code is spliced in unquoted, so each case sets its own JSON type: "2" in quotes is a
        // string, and 2147483648 is one more than an int holds. The data must still arrive.
        SDKManager.I.AndroidToScenix($$"""{"tag":"a","code":{{code}},"data":"x"}""");

        Assert.Equal(["-1 x"], heard);
    }

    [IsolatedFact]
    public void An_unbound_bridge_does_nothing_but_it_still_quits()
    {
        SDKManager.I.TakePhoto(2, "photo.png", null);
        SDKManager.I.SendEmail("help@example.com", "Hello", "");
        Assert.False(SDKManager.I.CopyToClipBoard("text"));
        Assert.False(Headless.Services.IsPickingPicture);
        Assert.Empty(Headless.Services.OpenedUrls);
        Assert.Matches("^[0-9a-f]{32}$", SDKManager.I.GetMacAddr());

        SDKManager.I.QuitGame();

        Assert.True(App.QuitRequested);
    }

    [IsolatedFact]
    public void A_mail_has_an_escaped_subject_and_no_body()
    {
        SDKManager.I.Init();

        SDKManager.I.SendEmail("help@example.com", "Q&A now", "dropped");

        Assert.Equal(["mailto:help@example.com?subject=Q%26A%20now&body="], Headless.Services.OpenedUrls);
    }

    [IsolatedTheory]
    [InlineData("https://example.com/terms", true)]
    [InlineData("", false)]
    [InlineData("mailto:?subject=Hello&body=", false)]
    [InlineData("file:///etc/passwd", false)]
    [InlineData("/usr/bin/true", false)]
    [InlineData("market://details?id=x", false)]
    public void Only_a_web_address_leaves_the_window_and_either_way_the_focus_comes_back(string address, bool leaves)
    {
        ShellScene.Start();
        var returns = 0;
        App.FocusChanged += _ => returns++;

        Links.Open(address);
        // A refused address shows a notice instead, and closing it stands for the player's return.
        if (!leaves)
            ClickWhenReady("LinkNotice/Ok");
        Step(3);

        Assert.Equal(leaves ? [address] : [], Headless.Services.OpenedUrls);
        Assert.Equal(1, returns);
    }

    [IsolatedFact]
    public void A_reminder_is_booked_unless_it_is_a_repeat_overdue_or_unwanted()
    {
        ShellScene.Start();
        NotificationManger.I.notificationData = "[{damaged";

        // 69/1 falls within ten seconds of 60/1 and is dropped as a repeat, while 70/1 is exactly
        // ten away and is kept. 60/2 has another type, so it is no repeat.
        foreach (var (seconds, type) in new[] { (60, 1), (69, 1), (70, 1), (60, 2), (0, 1) })
            NotificationManger.I.Notification($"{seconds}/{type}", "", seconds, type);
        PlayerGOD.w.CanNotifications = false;
        NotificationManger.I.Notification("unwanted", "", 500, 1);
        Assert.Equal(["60/1", "70/1", "60/2"], Reminders.Scheduled.Values.Select(reminder => reminder.Title));

        // After 61 seconds only 70/1, booked second and so numbered 2, is still to come.
        SkipTime(TimeSpan.FromSeconds(61));
        Step(2);
        NotificationManger.I.RemoveOverTime();

        Assert.Equal([ReminderStatus.Unknown, ReminderStatus.Scheduled], [Reminders.StatusOf(1), Reminders.StatusOf(2)]);
        Assert.Equal("2", JsonHelper.DecodeJosn<List<NotifiItem>>(NotificationManger.I.notificationData)!.Single().id);
    }
}
