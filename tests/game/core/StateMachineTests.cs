/*
 * Drives a StateMachine through a fixed list of calls and compares the lines that its states write
 * to a shared list on entering and leaving.
 */
namespace Vavire.Tests;

public class StateMachineTests
{
    [Fact]
    public void States_change_in_order_and_see_the_time_of_the_state_being_left()
    {
        List<string> trace = [];
        var machine = new StateMachine<List<string>>(trace);
        Traced a = new("a", machine);
        Traced b = new("b", machine);
        Assert.True(machine.handleBackPress());

        machine.initState(a);
        // There is no earlier state yet, so this adds nothing to the trace, and neither do the
        // changes to a itself and to null.
        machine.backToPreState();
        machine.update(2);
        machine.changeState(a);
        machine.changeState(null);
        machine.changeState(b);
        machine.update(1);
        machine.backToPreState();

        // Both exit a and enter b show 2, so the clock goes back to zero only after enter has run.
        Assert.Equal(["enter a 0", "exit a 2", "enter b 2", "exit b 1", "enter a 1"], trace);
        Assert.True(machine.isInState(a) && machine.isPreState(b));
        Assert.Equal(0, machine.timeInState);
    }

    sealed class Traced(string name, StateMachine<List<string>> machine) : State<List<string>>
    {
        public override void enter(List<string> trace) => trace.Add($"enter {name} {machine.timeInState}");

        public override void exit(List<string> trace) => trace.Add($"exit {name} {machine.timeInState}");
    }
}
