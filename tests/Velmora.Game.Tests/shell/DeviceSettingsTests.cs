/*
 * Checks how cents are written as dollars and how the time left until the bonus is written,
 * including waits of more than a day.
 */
using Velmora.Game.Shell;

namespace Velmora.Game.Tests.Shell;

public class DeviceSettingsTests
{
    [Theory]
    [InlineData(7, "$0.07")]
    [InlineData(99_999, "$999.99")]
    [InlineData(100_000, "$1,000.00")]
    [InlineData(long.MaxValue, "$92,233,720,368,547,758.07")]
    public void Cents_show_as_grouped_dollars(long cents, string text) => Assert.Equal(text, PlayerGlobalData.Get_USDShow(cents));

    [IsolatedFact]
    public void The_bonus_timer_starts_at_its_first_reading_and_counts_down_to_zero()
    {
        // The first reading of the stored time starts the timer, so Left must be called once
        // before the clock is moved. Then 2:00:00 less 54:51 leaves 1:05:09, and three more hours
        // stop at zero instead of going negative.
        string Left() => PlayerGlobalData.GetShengYuTime(
            PlayerGlobalData.TotalGetCoinsRewardTime, new DateTime(long.Parse(PlayerGlobalData.PlayerLastGetCoinsRewardTime)));

        Assert.Equal("02:00:00", Left());
        Headless.SkipTime(new TimeSpan(0, 54, 51));
        Assert.Equal("01:05:09", Left());
        Headless.SkipTime(TimeSpan.FromHours(3));
        Assert.Equal("00:00:00", Left());
    }

    [IsolatedTheory]
    [InlineData(27 * 3600, "27:00:00")]
    [InlineData(100 * 3600 + 61, "100:01:01")]
    public void A_count_down_of_a_day_and_more_keeps_its_days_in_the_hours(int seconds, string text) =>
        Assert.Equal(text, PlayerGlobalData.GetShengYuTime(TimeSpan.FromSeconds(seconds), Clock.Now));
}
