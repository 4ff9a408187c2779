/*
 * Plays the prize wheel with mouse or touch and checks that what it pays agrees with what the
 * player sees. Enter reaches the wheel from the result screen with a given number of spins, and
 * Flick makes the stroke that sets it going. Prizes are measured as the difference between two
 * readings of Holdings, whose component order must stay the same as in Prizes.
 * PrizeUnderThePointer works out the expected prize from screen positions, independently of the
 * game's own choice of segment.
 */
using static Vavire.Tests.Visits;

namespace Vavire.Tests;

public class LotteryTests
{
    static UILottery Lottery => UILottery.instance;

    /// <summary>What each segment gives, as <see cref="Holdings"/> count it.</summary>
    static readonly Vector4[] Prizes = [new(0, 0, 1, 0), new(0, 1, 0, 0), new(8000, 0, 0, 0), new(0, 0, 0, 1), new(3000, 0, 0, 0)];

    /// <summary>What the profile holds, in the order of <see cref="Prizes"/>.</summary>
    static Vector4 Holdings => new(GameData.money, GameData.healthBags, GameData.handGrenades, GameData.landmines);

    /// <summary>
    /// The cases cover both settings of the wheel's curve with the mouse, and the curve once more
    /// with touch.
    /// </summary>
    [Theory]
    [InlineData(true, false)]
    [InlineData(false, false)]
    [InlineData(true, true)]
    public void Every_spin_pays_the_segment_that_is_drawn_under_the_pointer(bool isCurveLerp, bool byTouch) => Fresh.Run(() =>
    {
        const int Spins = 14;
        using Playthrough game = Enter(Spins);
        // Set on the live wheel once it is open, so it holds for the whole series of spins.
        Lottery.uiGetter.rotateTable.isCurveLerp = isCurveLerp;
        App.IsMobile = byTouch;
        var prizes = new HashSet<Vector4>();

        for (int spin = 0; spin < Spins; spin++)
        {
            Vector4 before = Holdings;
            // Spins 0, 4, 8 and 12 go anticlockwise and the rest clockwise, while the reach grows
            // from 150 to 189 to vary the stops. Escape is pressed in mid-spin and must not leave
            // the wheel, hence the ROTATING check.
            Flick(game, clockwise: spin % 4 != 0, reach: 150 + spin * 3).Press(Key.Escape);
            Assert.Equal(UILottery.State.ROTATING, Lottery.state);
            game.Until(() => Lottery.state == UILottery.State.NEED_CLAIM, 10);
            // Compared before CLAIM is tapped: the prize is already in the profile once the wheel
            // asks to be claimed.
            Assert.Equal(PrizeUnderThePointer(), Holdings - before);
            prizes.Add(Holdings - before);
            game.Tap("CLAIM");
        }

        Assert.Equal((0, UILottery.State.NEED_ONCE), (GameData.remainRotateTableCount, Lottery.state));
        // Four of the five prizes must turn up, so a wheel that stops in the same place every time
        // cannot pass.
        Assert.True(prizes.Count >= 4);
    });

    /// <summary>
    /// One very short and one very long frame, because the speed of a stroke is judged from few or
    /// many samples.
    /// </summary>
    [Theory]
    [InlineData(1 / 144f)]
    [InlineData(0.1f)]
    public void A_mouse_that_stops_just_before_its_button_comes_up_still_spins_the_wheel(float frameTime) => Fresh.Run(() =>
    {
        using Playthrough game = Enter(spins: 1);
        game.FrameTime = frameTime;
        game.MoveTo(new(430, 450)).Hold(Key.MouseLeft);
        // Moves at 1200 pixels a second. With 0.1 second frames that is x = 550, 670 and 790; the
        // bound lies a little above 0.3 so that rounding cannot drop the third move.
        for (float time = frameTime; time < 0.31f; time += frameTime)
        {
            game.MoveTo(new(430 + time * 1200, 450));
        }

        // The pointer rests for 0.1 seconds before the button comes up, so its speed at the very
        // moment of release is zero and the earlier motion has to count.
        game.Wait(0.1f).Release(Key.MouseLeft);
        Assert.Equal(UILottery.State.ROTATING, Lottery.state);
    });

    [Fact]
    public void A_slow_drag_costs_nothing_and_an_extra_spin_costs_its_price() => Fresh.Run(() =>
    {
        using Playthrough game = Enter(spins: 0);
        // One coin below the price of 3600, so the extra spin must be refused. The flick before
        // it, with no spin in hand, must change nothing either.
        GameData.money = 3599;
        Flick(game).Tap("ONCE MORE").Settle().Sees("No cash, want more?").Press(Key.Escape).UntilScreen<UILottery>();
        Assert.Equal((3599, 0), (GameData.money, GameData.remainRotateTableCount));

        GameData.money = 3600;
        // 300 pixels in two seconds is 150 pixels a second, against 1200 for Flick. That is too
        // slow to start the wheel, so the spin just bought is still in hand.
        game.Tap("ONCE MORE").Drag(new(450, 450), new(750, 450), seconds: 2).Wait(1);
        Assert.Equal((0, 1, UILottery.State.CAN_ROTATED), (GameData.money, GameData.remainRotateTableCount, Lottery.state));

        game.Tap("BACK").UntilScreen<UIGameComplete>();
        // Gravity and the solo camera are global. The wheel uses a solo camera while open, and
        // leaving must give both back to the rest of the game.
        Assert.Equal((new Vector3(0, -9.81f, 0), null), (Physics.Gravity, Camera.Solo));
    });

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Closing_the_window_in_mid_spin_keeps_the_prize_and_what_the_spin_cost(bool isBought)
    {
        using var folder = new ScratchFolder();
        string path = folder.Path;
        // Holdings are read one second into the spin, when the cost is paid but the prize is not
        // yet counted. Leaving the lambda disposes the game with the wheel still turning.
        Vector4 before = Fresh.Run(() =>
        {
            using Playthrough game = Enter(spins: isBought ? 0 : 1, path);
            if (isBought)
            {
                GameData.money = GameController.lotteryOnceMorePrice;
                game.Tap("ONCE MORE");
            }

            Flick(game).Wait(1);
            Assert.Equal(UILottery.State.ROTATING, Lottery.state);
            return Holdings;
        });

        AfterRestart(path, () =>
        {
            Assert.Equal(0, GameData.remainRotateTableCount);
            // The difference must be exactly one prize. A lost prize would give zero, and a
            // refunded price would give 3600 extra coins, neither of which is in Prizes.
            Assert.Contains(Holdings - before, Prizes);
        });
    }

    [Fact]
    public void The_stops_give_each_segment_its_share_and_a_boundary_goes_to_the_first()
    {
        // Forty stops 9 degrees apart cover the circle. Counts of 8, 8, 4, 8 and 12 make arcs of
        // 72, 72, 36, 72 and 108 degrees, twice the half arcs used in PrizeUnderThePointer.
        IEnumerable<int> stops = Enumerable.Range(0, 40).Select(peg => UILottery.segmentAt(peg * 9));

        Assert.Equal([8, 8, 4, 8, 12], Enumerable.Range(0, 5).Select(segment => stops.Count(stop => stop == segment)));
        // 247.5 degrees is a boundary between two segments and lies midway between the stops at
        // 243 and 252.
        Assert.Equal(0, UILottery.segmentAt(360 - 112.5f));
    }

    static Playthrough Enter(int spins, string? folder = null) =>
        AtResult(() => GameData.remainRotateTableCount = spins, folder).Tap("LOTTERY").UntilScreen<UILottery>();

    /// <summary>A straight stroke across the top of the wheel; the mouse takes a quarter of a second over it.</summary>
    static Playthrough Flick(Playthrough game, bool clockwise = true, float reach = 150)
    {
        // The stroke is mirrored about x = 600. With a reach of 150 it runs from 450 to 750 when
        // clockwise, and from 750 to 450 otherwise.
        Vector2 from = new(600 + (clockwise ? -reach : reach), 450);
        Vector2 to = new(1200 - from.X, 450);
        if (!App.IsMobile)
        {
            return game.Drag(from, to, seconds: 0.25f);
        }

        game.Touch(0, TouchPhase.Began, from);
        // Five moves at sixths of the way, with the last sixth left to the Ended touch, so the
        // finger is still moving when it lifts.
        for (int step = 1; step < 6; step++)
        {
            game.Touch(0, TouchPhase.Moved, Vector2.Lerp(from, to, step / 6f));
        }

        return game.Touch(0, TouchPhase.Ended, to);
    }

    /// <summary>Judged from the picture: the icon that the pointer's direction is within its segment's reach of.</summary>
    static Vector4 PrizeUnderThePointer()
    {
        float[] halfArcs = [36, 36, 18, 36, 54];
        RotateTable wheel = Lottery.uiGetter.rotateTable;
        // Directions are taken on the screen, from the wheel's centre. This needs Camera.Solo, so
        // it works only while the wheel is open.
        Vector2 Bearing(Node piece) => Camera.Solo!.WorldToScreen(piece.Position).AsVector2() - wheel.sceenCenter;

        // Subtracting the half arc makes the value negative inside a segment. An icon 50 degrees
        // away with a half arc of 54 gives -4 and beats one 40 degrees away with a half arc of 36,
        // which gives 4; the nearest icon alone would be the wrong answer.
        return Prizes[Enumerable.Range(0, Prizes.Length).MinBy(segment =>
            Maths.Angle(Bearing(wheel.point), Bearing(Lottery.uiGetter.itemIconRenders[segment].Node)) - halfArcs[segment])];
    }
}
