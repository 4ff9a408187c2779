namespace Vavire.Tests;

/// <summary>Keys that the game sets aside while its screens change, and gets back.</summary>
public class InputTests
{
    [Fact]
    public void A_key_set_aside_is_held_again_only_while_it_is_still_down() => Fresh.Run(() =>
    {
        using var game = Playthrough.Empty();
        game.Hold(Key.Space).Hold(Key.R);
        Input.SetAsideAll();
        game.Step();
        Assert.False(Input.IsHeld(Key.Space) || Input.IsHeld(Key.R));

        game.Release(Key.R);
        Input.HoldAgain();
        game.Step();
        Assert.True(Input.IsHeld(Key.Space));
        Assert.False(Input.WasPressed(Key.Space) || Input.IsHeld(Key.R));

        // Out of the window a key may go up unheard, so a loss of focus forgets it for good.
        Input.SetAsideAll();
        game.Step().Focus(false).Focus(true);
        Input.HoldAgain();
        game.Step(2);
        Assert.False(Input.IsHeld(Key.Space));
    });

    [Fact]
    public void A_press_made_while_keys_are_set_aside_is_given_back_for_one_frame() => Fresh.Run(() =>
    {
        using var game = Playthrough.Empty();
        Input.SetAsideAll();
        game.Press(Key.H).Hold(Key.Digit2);
        Assert.False(Input.WasPressedAside(Key.H));

        Input.HoldAgain();
        game.Step();
        Assert.True(Input.WasPressedAside(Key.H) && Input.WasPressedAside(Key.Digit2) && Input.IsHeld(Key.Digit2));
        game.Step();
        Assert.False(Input.WasPressedAside(Key.H) || Input.WasPressedAside(Key.Digit2));
    });
}
