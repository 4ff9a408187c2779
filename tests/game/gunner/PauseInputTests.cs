/*
 * Presses keys while screens come and go over a running match, and reads the gun's state to see
 * which of them reached it. Calm supplies a match without zombies, and the tests go through the
 * pause screen or a dialog and back to UIPlaying. The states tell the outcome: EMITING means that
 * the trigger got through, LOADING that the reload key did.
 */
using static Vavire.Tests.GunnerPlay;

namespace Vavire.Tests;

/// <summary>Keys across the pause screen: what is held goes on, and what is pressed as the screens change still lands.</summary>
public class PauseInputTests
{
    static GunEmitter Gun => WeaponController.instance.gunEmitter;

    static Playthrough Calm()
    {
        var game = Start(Wave(1));
        // The wave is put off so far that no zombie disturbs the test. The list is set after Start
        // and before the fight begins. The caller owns the returned game and disposes of it.
        Level.waveStartTimeList = [1000];
        return game.ToFight();
    }

    [Fact]
    public void A_trigger_held_through_the_pause_fires_when_the_match_resumes() => Fresh.Run(() =>
    {
        using var game = Calm();
        game.Hold(Key.Space).Wait(0.3f);
        Assert.Equal(EmitterState.EMITING, Gun.state);

        game.Press(Key.Escape).UntilScreen<UIPause>();
        Assert.NotEqual(EmitterState.EMITING, Gun.state);
        // Read while the gun is silent, so a lower count later can come only from shots after the
        // resume.
        int left = Gun.currentMagazineCount;

        game.Tap("RESUME").UntilScreen<UIPlaying>().Wait(0.5f);
        Assert.Equal(EmitterState.EMITING, Gun.state);
        Assert.True(Gun.currentMagazineCount < left);

        game.Release(Key.Space).Step(2);
        Assert.NotEqual(EmitterState.EMITING, Gun.state);
    });

    [Fact]
    public void A_key_pressed_as_the_pause_screen_leaves_lands_once_the_match_is_back() => Fresh.Run(() =>
    {
        using var game = Calm();
        // The short burst spends some rounds, which gives the reload something to fill.
        game.Hold(Key.Space).Wait(0.3f).Release(Key.Space).Press(Key.Escape).UntilScreen<UIPause>();

        game.Tap("RESUME");
        // Makes sure that the key below really falls into the change of screens and not after it.
        Assert.True(UISwitcher.instance.isUIChanging);
        game.Press(Key.R).UntilScreen<UIPlaying>();
        Assert.Equal(EmitterState.LOADING, Gun.state);
    });

    [Theory]
    [InlineData(false, false)]
    [InlineData(true, false)]
    [InlineData(false, true)]
    public void What_is_pressed_as_a_screen_comes_over_the_match_is_not_the_match_s(bool isDialog, bool isClick) => Fresh.Run(() =>
    {
        using var game = Calm();
        game.Hold(Key.Space).Wait(0.3f).Release(Key.Space);
        if (isDialog)
        {
            UIItemStoreDialog.instance.showItemDialog(ItemType.LANDMINE);
        }
        else
        {
            game.Press(Key.Escape);
        }

        Assert.True(UISwitcher.instance.isUIChanging);
        if (isClick)
        {
            game.Click(Playthrough.CentreOf(Hud.btReload));
        }
        else
        {
            game.Press(Key.R);
        }

        // Escape closes the pause screen and the dialog alike. The three further steps give a
        // press that was wrongly kept the time to start a reload.
        game.Until(() => Playthrough.CurrentScreen is not null).Press(Key.Escape).UntilScreen<UIPlaying>().Step(3);
        Assert.NotEqual(EmitterState.LOADING, Gun.state);
    });
}
