/*
 * Calls three static functions with tabled input and starts no game, so a wrong boundary shows
 * here even where a panel would merely display it.
 */
namespace Vavire.Tests;

/// <summary>The rules that the panels take their faces from, so that playing them can't tell whether they are right.</summary>
public sealed class RuleTests
{
    /// <summary>
    /// An upper edge belongs to its own slice: 90 still pays 3, while 30 closes the slice before
    /// and pays 0.
    /// </summary>
    [Theory]
    [InlineData(30, 0)]
    [InlineData(30.5f, 3)]
    [InlineData(90, 3)]
    [InlineData(90.5f, 0)]
    [InlineData(150, 0)]
    [InlineData(210, 1)]
    [InlineData(270, 0)]
    [InlineData(330, 1)]
    [InlineData(330.5f, 0)]
    [InlineData(0, 0)]
    public void The_roulette_pays_by_the_angle_at_which_it_rests(float angle, int sats) =>
        Assert.Equal(sats, Roulette.prizeAt(angle));

    /// <summary>
    /// Below a day it reads hours, minutes, seconds. From a day up it reads days, hours, minutes,
    /// so the 59 seconds of the last row are dropped.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 30, 0, "00:30:00")]
    [InlineData(0, 23, 59, 59, "23:59:59")]
    [InlineData(1, 2, 0, 0, "01:02:00")]
    [InlineData(2, 0, 5, 59, "02:00:05")]
    public void The_cooldown_shows_days_only_from_a_day_up(int days, int hours, int minutes, int seconds, string shown) =>
        Assert.Equal(shown, TimeCashOutMnager.format(new TimeSpan(days, hours, minutes, seconds)));

    /// <summary>
    /// The name estate must not pass for state, a value stops at the hash, %2B is decoded to a
    /// plus, and a missing name gives null.
    /// </summary>
    [Theory]
    [InlineData("CODE=x1&state=s2", "code", "x1")]
    [InlineData("CODE=x1&state=s2", "state", "s2")]
    [InlineData("CODE=x1&state=s2", "scope", null)]
    [InlineData("http://127.0.0.1/login?estate=s1&state=s2#code=x", "state", "s2")]
    [InlineData("http://127.0.0.1/login?code=a%2Bb", "code", "a+b")]
    public void A_link_parameter_is_found_by_its_whole_name_whatever_its_case(string url, string name, string? value) =>
        Assert.Equal(value, ZBDLoginController.getParam(url, name));

}
