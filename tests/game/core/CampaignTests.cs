/*
 * Pins down the campaign's rules (unlocks, stars, night missions, prices) and the small helpers
 * for draws, timers, curves and angles. Tests that win missions or draw at random go through
 * Fresh.Run, since they change static state; the others read tables or work on values of their
 * own. Missions count from 0, so winning mission 79 is the eightieth win and ends the campaign.
 */
namespace Vavire.Tests;

public class CampaignTests
{
    [Fact]
    public void Winning_every_mission_in_turn_announces_each_unlock_and_ends_on_the_last() => Fresh.Run(() =>
    {
        using var game = Playthrough.Empty();
        GameData.boughtGunList[2] = true;
        var hints = new Dictionary<int, string>();
        for (int mission = 0; mission < 80; mission++)
        {
            Assert.False(GameController.isFinnalMission());
            GameController.completeCurrentMission(2);
            // The hint is a single static string that the next win replaces, so it is copied after
            // each one.
            hints[mission] = GameController.endGameUnlockHint;
        }

        Assert.Equal(
            ["", "New  Heavy Weapon Unlocked!", "LEVEL 1 Complete!", "New Machine Gun Unlocked!", "New Vehicle Unlocked!", ""],
            new[] { 0, 1, 9, 10, 13, 22 }.Select(mission => hints[mission]));
        // After the last win the current mission stays at 79, while the unlocked count goes on to
        // 80.
        Assert.Equal((79, 80, true), (GameData.currentMission, GameData.unlockedMission, GameController.isFinnalMission()));
        Assert.Equal((40, 38), (GameController.getGunnerLevelIndex(), GameController.getHighwayLevelIndex()));

        // A replay lowers no stars, unlocks nothing and does not restart the offer.
        game.FrameTime = 100;
        // One step of 100 seconds runs the offer clock down to 86400 - 100 = 86300. Had the replay
        // below restarted the offer, the clock would read 86400 again.
        game.Step();
        GameController.setCareerLevel(4);
        GameController.completeCurrentMission(1);
        Assert.Equal((2, 5, ""), (GameData.missionStarList[4], GameData.currentMission, GameController.endGameUnlockHint));
        Assert.Equal(86300, Platform.getRemainLimitedTime());
    });

    [Fact]
    public void Items_come_with_the_fifth_mission_the_endless_modes_with_the_eleventh() => Fresh.Run(() =>
    {
        using var game = Playthrough.Empty();

        // (missions won, whether grenades and mines are unlocked, whether the endless modes are)
        (int Won, bool Items, bool Endless)[] rows = [(0, false, false), (3, false, false), (4, true, false), (9, true, false), (10, true, true)];
        int won = 0;
        foreach (var (target, items, endless) in rows)
        {
            // The count of wins carries over from row to row, so only the difference is played:
            // going from the row of 4 to the row of 9 takes five wins. Rows must therefore be in
            // rising order.
            for (; won < target; won++)
            {
                GameController.completeCurrentMission(3);
            }

            Assert.Equal((items, endless), (GameController.isHandLandItemUnlocked(), GameController.isEndlessModeUnlocked()));
        }
    });

    [Fact]
    public void Two_missions_in_every_six_are_at_night_after_the_first_six()
    {
        // Night falls where the mission number leaves 1 or 2 when divided by 6, from mission 7 on;
        // 1 and 2 themselves stay day. That makes twelve pairs, from 7 and 8 to 73 and 74, and 79
        // alone: 25 in all.
        int[] night = [7, 8, 13, 14, 19, 20, 73, 74, 79];
        int[] day = [0, 1, 2, 5, 6, 9, 12, 15, 72, 78];
        Assert.All(night, mission => Assert.True(GameController.missionNightModeList[mission], $"mission {mission}"));
        Assert.All(day, mission => Assert.False(GameController.missionNightModeList[mission], $"mission {mission}"));
        Assert.Equal(25, GameController.missionNightModeList.Count(isNight => isNight));
    }

    [Fact]
    public void Upgrade_prices_rise_with_the_level()
    {
        Assert.Equal(56250, GameController.gunUpgradePriceList[4, 4, 2]);
        Assert.Equal(2400, GameController.rocketUpgradePriceList[2, 1, 0]);
        Assert.Equal(720, GameController.rocketUpgradePriceList[0, 1, 0]);
    }

    [Fact]
    public void Draws_follow_their_chances_and_the_last_entry_takes_the_rest() => Fresh.Run(() =>
    {
        Chance.Seed(1);
        int[] draws = [.. Enumerable.Range(0, 10000).Select(_ => MathHelper.getRandomByProbalility([0.3f, 0, 0.1f, 0]))];

        // The chances add up to only 0.4, so the last entry, listed as 0, takes the other 0.6.
        // Rounding to one decimal leaves each share a margin of about 0.05, or 500 draws.
        Assert.Equal([0.3, 0, 0.1, 0.6],
            Enumerable.Range(0, 4).Select(index => Math.Round(draws.Count(draw => draw == index) / 1e4, 1)));
        Assert.Equal(Enumerable.Range(0, 9), MathHelper.getRandomNoRepeatNums(9)!.Order());
    });

    [Fact]
    public void A_regulator_ticks_once_a_period_and_drops_what_overshoots_it()
    {
        var regulator = new Regulator(1);

        // Time adds up to 0.4, 0.8, 1.2, and the third call ticks. The 0.2 left over is dropped,
        // so the next tick is the sixth call; carried over, it would bring it at about the fifth.
        Assert.Equal([false, false, true, false, false, true], Enumerable.Repeat(0.4f, 6).Select(regulator.isReady));
        regulator.forceReady();
        Assert.True(regulator.isReady(0));
        Assert.Equal(0, regulator.getNormalizedTime());
    }

    /// <summary>
    /// 480 by 800 must give the same level as 800 by 480. The longer side is LOW at 799, MIDDLE at
    /// 800 and HIGH at 1024.
    /// </summary>
    [Theory]
    [InlineData(799, 480, QualityLevel.LOW)]
    [InlineData(480, 800, QualityLevel.MIDDLE)]
    [InlineData(800, 480, QualityLevel.MIDDLE)]
    [InlineData(1024, 600, QualityLevel.HIGH)]
    public void The_quality_level_goes_by_the_longer_side_of_the_screen(int width, int height, QualityLevel level) =>
        Assert.Equal(level, GameQuality.levelFor(width, height));

    [Fact]
    public void Directions_turn_clockwise_seen_from_above()
    {
        // The height of 5 is dropped: the result lies flat and has length 1.
        Near.Equal(new Vector3(0, 0, -1), MathHelper.rotateDirection(new Vector3(1, 5, 0), 90));
        Assert.True(MathHelper.isDirectionAtDirecitonRight(Vector3.UnitZ, Vector3.UnitX));
        Assert.Equal((-90, 180), (MathHelper.getFixedAngle(270), MathHelper.getFixedAngle(180)));
        // The range shrinks about its middle: 2 to 6 has its middle at 4 and reaches 2 each way,
        // and half of that gives 3 to 5.
        Assert.Equal(new Vector2(3, 5), MathHelper.scaleRange(new Vector2(2, 6), 0.5f));
    }

    [Fact]
    public void A_sampled_curve_reads_both_ways()
    {
        var curve = new MyCurve(Curve.Linear((1, 0), (2, 10), (3, 4)), isInterpolant: true);

        Assert.Equal(2.5f, curve.evaluate(1.25f), 0.001f);
        // Before the first key the first value holds. At 2.995 the straight line would give 4.03,
        // but the curve already reads its last sample, 4.
        Assert.Equal((0, 4), (curve.evaluate(-5), curve.evaluate(2.995f)));
        // The value 5 is passed twice, going up at 1.5 and coming down near 2.83; the earlier time
        // is wanted. A value above the peak of 10 gives -1.
        Assert.Equal(1.5f, curve.getFirstTimeByValue(5), 0.001f);
        Assert.Equal(-1, curve.getFirstTimeByValue(11));
    }
}
