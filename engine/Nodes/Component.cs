namespace Vavire.Engine;

/// <summary>A piece of behaviour or appearance on a <see cref="Node"/>. The engine calls the steps that it overrides.</summary>
public abstract class Component : SceneObject
{
    static int built;

    bool enabled = true;
    bool isCreated;

    protected Component() => Steps = ComponentSteps.Of(GetType());

    public Node Node { get; private set; } = null!;

    public string Name => Node.Name;

    public bool Enabled
    {
        get => enabled;
        set
        {
            enabled = value;
            if (Node is not null)
            {
                Refresh();
            }
        }
    }

    /// <summary>Enabled, and on an active node.</summary>
    public bool IsRunning { get; private set; }

    /// <summary>Components take their steps in the order in which they were built.</summary>
    internal int Order { get; } = Interlocked.Increment(ref built);

    internal Step Steps { get; }

    /// <summary>The step lists that hold this component at present.</summary>
    internal Step Listed { get; set; }

    internal bool HasStarted { get; private set; }

    /// <summary>Runs once, when the node is first active, whether or not the component is enabled.</summary>
    protected virtual void OnCreate() { }

    protected virtual void OnEnable() { }

    /// <summary>Runs once before the first update, after every creation step of the scene.</summary>
    protected virtual void OnStart() { }

    protected virtual void OnFixedUpdate() { }

    protected virtual void OnUpdate() { }

    protected virtual void OnLateUpdate() { }

    protected virtual void OnDisable() { }

    /// <summary>Runs only for a component whose creation step has run.</summary>
    protected virtual void OnDestroy() { }

    /// <summary>A collider on this node, or of the rigid body on it, began to touch another; one of them is a trigger.</summary>
    protected virtual void OnTriggerEnter(Collider other) { }

    protected virtual void OnTriggerExit(Collider other) { }

    /// <summary>The window gained or lost the focus.</summary>
    protected virtual void OnFocus(bool hasFocus) { }

    protected virtual void OnQuit() { }

    /// <summary>The component was put on its node, which may still be outside the scene.</summary>
    private protected virtual void OnAttach() { }

    /// <summary>Calls back after some game time, even if the component is disabled meanwhile, unless it is destroyed.</summary>
    public void After(float seconds, Action call) => DelayedCalls.Add(this, call, seconds, period: 0);

    /// <summary>Calls back after a delay and then once in every period.</summary>
    public void Every(float delay, float period, Action call) => DelayedCalls.Add(this, call, delay, period);

    /// <summary>Drops this component's delayed calls of one method, or all of them.</summary>
    public void CancelDelayed(Action? call = null) => DelayedCalls.Cancel(this, call);

    public bool IsDelayed(Action call) => DelayedCalls.Contains(this, call);

    /// <summary>Runs a routine up to its first wait now, and the rest later. It stops when the node goes inactive.</summary>
    public Routine Run(IEnumerable<Wait> steps) => Routine.Start(this, steps);

    public void StopRoutines() => Routine.StopAll(this);

    public override string ToString() => $"{Node?.Name} ({GetType().Name})";

    internal void AttachTo(Node node)
    {
        Node = Node is null ? node : throw new InvalidOperationException($"{this} is on a node already.");
        OnAttach();
        Refresh();
    }

    /// <summary>Takes the steps that a change of the node's activity or of <see cref="Enabled"/> calls for.</summary>
    internal void Refresh()
    {
        if (IsDestroyed)
        {
            return;
        }

        if (Node.IsActive && !isCreated)
        {
            isCreated = true;
            Log.Guard(this, static component => component.OnCreate());
        }
        if (!Node.IsActive)
        {
            StopRoutines();
        }

        if (IsRunning == (enabled && Node.IsActive))
        {
            return;
        }

        IsRunning = !IsRunning;
        if (IsRunning)
        {
            Lifecycle.Enlist(this);
            Log.Guard(this, static component => component.OnEnable());
        }
        else
        {
            Log.Guard(this, static component => component.OnDisable());
        }
    }

    internal void Take(Step step)
    {
        try
        {
            switch (step)
            {
                case Step.Start when !HasStarted: HasStarted = true; OnStart(); break;
                case Step.FixedUpdate when HasStarted: OnFixedUpdate(); break;
                case Step.Update when HasStarted: OnUpdate(); break;
                case Step.LateUpdate when HasStarted: OnLateUpdate(); break;
                case Step.Animate: ((IAnimated)this).Animate(); break;
                case Step.Focus: OnFocus(App.HasFocus); break;
                case Step.Quit: OnQuit(); break;
            }
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }
    }

    internal void Touch(Collider other, bool begins)
    {
        if (begins)
        {
            Log.Guard((Self: this, other), static contact => contact.Self.OnTriggerEnter(contact.other));
        }
        else
        {
            Log.Guard((Self: this, other), static contact => contact.Self.OnTriggerExit(contact.other));
        }
    }

    internal void Finish()
    {
        if (IsDestroyed)
        {
            return;
        }

        Enabled = false;
        if (isCreated)
        {
            Log.Guard(this, static component => component.OnDestroy());
        }

        IsDestroyed = true;
    }

    internal override void DestroyNow()
    {
        Finish();
        Node.Remove(this);
    }
}
