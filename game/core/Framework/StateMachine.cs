/*
 * Keeps an owner's current and previous state and forwards updates, telegrams and button events to
 * the current one, handing over the owner each time. Before initState there is no current state,
 * so forwarded calls do nothing and handleBackPress answers true.
 */
namespace Vavire.Game;

/// <summary>Runs one owner through shared, stateless <see cref="State{T}"/> objects.</summary>
public sealed class StateMachine<T>(T owner)
{
    public T owner { get; } = owner;
    public State<T>? currentState { get; private set; }
    public State<T>? preState { get; private set; }

    /// <summary>Seconds in the current state. During an exit or an enter it still tells of the state being left.</summary>
    public float timeInState { get; set; }

    /// <summary>Enters a first state without leaving any.</summary>
    public void initState(State<T>? state)
    {
        if (state == null)
        {
            Log.Error("null state");
            return;
        }

        currentState = state;
        state.enter(owner);
        preState = null;
        timeInState = 0;
    }

    public void changeState(State<T>? state)
    {
        if (state == null)
        {
            Log.Error("null state");
            return;
        }

        if (state == currentState)
        {
            Log.Warning($"new state == current state, {state}");
            return;
        }

        // The order matters to the callbacks: during exit both properties name the state being
        // left, and during enter preState names the old state and currentState the new.
        preState = currentState;
        currentState?.exit(owner);
        currentState = state;
        state.enter(owner);
        timeInState = 0;
    }

    public void backToPreState()
    {
        if (currentState == preState)
        {
            Log.Error("prestate == currentState");
        }

        // A successful step back swaps the two states, so a second call returns to the start. With
        // no earlier state, changeState logs an error and stays put.
        changeState(preState);
    }

    public void update(float deltaTime)
    {
        currentState?.update(owner, deltaTime);
        // If the state changed itself during its update, this frame's time counts towards the new
        // state.
        timeInState += deltaTime;
    }

    public void handleMessage(Telegram telegram) => currentState?.onMessage(owner, telegram);

    public void handleButtonDown(MyButton button) => currentState?.onButtonDown(owner, button);

    public void handleButtonUp(MyButton button) => currentState?.onButtonUp(owner, button);

    public void handleButtonClick(MyButton button) => currentState?.onButtonClick(owner, button);

    public void handleHomePress() => currentState?.onHomePress(owner);

    /// <returns>Whether the screen stack may step back.</returns>
    public bool handleBackPress() => currentState?.onBackPress(owner) ?? true;

    public bool isInState(State<T>? state) => currentState == state;

    public bool isPreState(State<T>? state) => preState == state;
}
