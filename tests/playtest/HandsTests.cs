using static Vavire.Tests.GunnerPlay;

namespace Vavire.Tests;

public class HandsTests
{
    /// <summary>
    /// The gunner's hands start from a feel of their own for the mouse, and learn the game's from how the view turns, at
    /// the slowest setting as at the fastest, so that the view ends on what they aim at.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void The_gunner_pilots_hands_learn_how_far_the_mouse_turns_the_view(float sensitivity) => Fresh.Run(() =>
    {
        using var game = Start(Wave(1));
        var zombie = PilotSightTests.StandingZombie(game.ToFight(), 12, isNight: false);
        var place = Rotations.Euler(0, Camera.Main!.Node.Angles.Y + 40, 0).Turn(Vector3.UnitZ * 12);
        zombie.Node.Position = place;
        zombie.setPath([place, Vector3.Zero]);
        CameraController.instance.setSensitivity(sensitivity);
        var hands = new Hands(ShootingSkill.Of(PlayerSkill.Skilled), new Random(1));
        var guess = hands.Feel;

        game.Stepped += () => hands.AimAt(Battlefield.MiddleOf(zombie));
        game.Wait(3);

        var truth = CameraController.instance.degreesPerPixel;

        Assert.NotEqual(truth, guess);
        Assert.InRange(hands.Feel.X / truth.X, 0.9f, 1.1f);
        Assert.InRange(Battlefield.TurnTo(Battlefield.MiddleOf(zombie)).Length(), 0, 2);
    });
}
