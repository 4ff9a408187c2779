namespace Vavire.Game;

/// <summary>Gives the roulette its push when its video has been watched, and keeps its button off while it spins.</summary>
public sealed class RouletteStarter(Roulette roulette, MyButton spinButton) : Component
{
    const float FEWEST_TURNS = 4;

    protected override void OnEnable() => AdClient.rewarded.receivedReward += push;

    protected override void OnDisable() => AdClient.rewarded.receivedReward -= push;

    protected override void OnUpdate() => spinButton.setInteractable(!roulette.inRotate);

    // The same push would always carry the wheel equally far. This one makes every resting angle as likely as any other.
    void push()
    {
        float degrees = (FEWEST_TURNS + Chance.Value) * 360;
        float speed = MathF.Sqrt(2 * roulette.StopPower * degrees);
        roulette.RotatePower = speed * Maths.DegreesToRadians / Time.FixedStep;
        roulette.RewardCallBack();
    }
}
