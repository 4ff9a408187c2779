using static Vavire.Tests.HighwayPlay;

namespace Vavire.Tests;

/// <summary>One object of each car state serves every car, so what a state needs of one car must stay with that car.</summary>
public class HighwayCarStateTests
{
    [Fact]
    public void A_second_car_that_is_heaved_leaves_the_first_cars_heave_alone() => Fresh.Run(() =>
    {
        const float Power = 1, OtherPower = 0.1f;
        using var game = Start(() => LayRoad()).UntilCruising();
        var other = PlayerCar.assemble(parent: null, new Node("Weapons"))!.GetInChildren<H_Car>()!;
        other.Enabled = false;
        float? handedOver = null;
        game.Stepped += () =>
            handedOver ??= Vehicle.stateMachine.isInState(H_CarStateRaiseDown.getInstance()) ? Vehicle.sideLift : null;

        Heave(Vehicle, Power, H_CarStateRaiseUp.getInstance());
        Heave(other, OtherPower, H_CarStateRaiseUp.getInstance());
        game.Until(() => handedOver is not null, seconds: 2);

        // The heave lets go at five degrees for each unit of power.
        Assert.Equal(5 * Power, handedOver);
        Assert.Equal(H_GameStateController.instance.curveCarRaiseSpeed2Power.Evaluate(Power), Vehicle.raiseDown.startSpeed, 3);
    });

    static void Heave(H_Car car, float power, State<H_Car> raise)
    {
        car.shakePower = power;
        car.isLeftRaise = false;
        if (car.stateMachine.currentState is null)
        {
            car.stateMachine.initState(raise);
        }
        else
        {
            car.stateMachine.changeState(raise);
        }
    }
}
