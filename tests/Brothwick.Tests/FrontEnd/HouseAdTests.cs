/*
 * Pins the badge's ten-day wait to the hour: 9 * 24 + 23 = 239 hours still hide it, 240 show it.
 */
using Brothwick.Game.Services;

namespace Brothwick.Tests.FrontEnd;

public class HouseAdTests
{
    [Theory]
    [InlineData(0, false)]
    [InlineData(9 * 24 + 23, false)]
    [InlineData(10 * 24, true)]
    [InlineData(40 * 24, true)]
    public void The_new_badge_returns_from_the_tenth_day_after_a_press(int hoursLater, bool shown)
    {
        var pressed = new DateTime(2026, 4, 1, 12, 0, 0);
        Assert.Equal(shown, HouseAdButtonAssistant.BadgeDue(pressed, pressed.AddHours(hoursLater)));
    }
}
