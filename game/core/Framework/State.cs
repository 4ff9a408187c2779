namespace Vavire.Game;

/// <summary>
/// One state of a <see cref="StateMachine{T}"/>. A state object serves many owners at once, so it keeps no data of its own.
/// </summary>
public class State<T>
{
    public virtual void enter(T owner) { }

    public virtual void exit(T owner) { }

    public virtual void update(T owner, float deltaTime) { }

    public virtual void onMessage(T owner, Telegram telegram) { }

    public virtual void onButtonDown(T owner, MyButton button) { }

    public virtual void onButtonUp(T owner, MyButton button) { }

    public virtual void onButtonClick(T owner, MyButton button) { }

    /// <returns>Whether the screen stack may step back.</returns>
    public virtual bool onBackPress(T owner) => true;

    public virtual void onHomePress(T owner) { }

    public override string ToString() => GetType().Name;
}

/// <summary>A state together with the one object of its class that every machine shares.</summary>
public abstract class SharedState<TOwner, TSelf> : State<TOwner> where TSelf : SharedState<TOwner, TSelf>, new()
{
    static TSelf? instance;

    public static TSelf getInstance() => instance ??= new TSelf();
}
