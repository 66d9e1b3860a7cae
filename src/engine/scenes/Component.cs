namespace Ironkey.Engine;

/// <summary>
/// A piece of behaviour on a <see cref="Engine.Node"/>. Its call-backs come in the order in which they are declared here;
/// one that throws is logged, and the frame goes on.
/// </summary>
public abstract class Component
{
    private Node? node;
    private bool created;

    public Node Node => node ?? throw new InvalidOperationException($"This {GetType().Name} has not been added to an object.");
    public App App => Node.App;

    /// <summary>The component's own switch. Switching it off stops its call-backs, but not its routines.</summary>
    public bool Enabled
    {
        get;
        set
        {
            field = value;
            RefreshRunning();
        }
    } = true;

    /// <summary>Whether the component is enabled and its object active.</summary>
    public bool IsRunning { get; private set; }

    public bool IsGone { get; private set; }

    protected GameTime Time => App.Time;
    protected Dice Random => App.Random;

    internal bool Started { get; private set; }

    /// <summary>Starts a routine and runs its first step at once. It ends when the object is hidden or destroyed.</summary>
    public Routine Run(IEnumerator<Wait> steps) => App.Scheduler.Start(this, steps);

    /// <summary>Runs an action so many scaled seconds from now, as a routine.</summary>
    public Routine After(float seconds, Action action)
    {
        return Run(Steps());

        IEnumerator<Wait> Steps()
        {
            yield return Wait.Seconds(seconds);
            action();
        }
    }

    /// <summary>Takes this component off its object at the end of the frame.</summary>
    public void Destroy() => App.Scheduler.Destroy(this);

    /// <summary>
    /// Once, when the object is first active, with the template's fields set; also if the component is switched off.
    /// </summary>
    protected virtual void OnCreate()
    {
    }

    protected virtual void OnEnable()
    {
    }

    /// <summary>Once, before the component's first frame and after its creator's own set-up calls.</summary>
    protected virtual void OnStart()
    {
    }

    /// <summary>Every frame, before the physics step.</summary>
    protected virtual void OnStep()
    {
    }

    protected virtual void OnFrame()
    {
    }

    protected virtual void OnAfterAnimation()
    {
    }

    protected virtual void OnDisable()
    {
    }

    /// <summary>Once, and only if <see cref="OnCreate"/> has run.</summary>
    protected virtual void OnDestroy()
    {
    }

    internal static string CallBackOf(Phase phase) => phase switch
    {
        Phase.Step => nameof(OnStep),
        Phase.Frame => nameof(OnFrame),
        _ => nameof(OnAfterAnimation),
    };

    internal void Attach(Node owner)
    {
        if (node is not null)
            throw new InvalidOperationException($"This {GetType().Name} already belongs to {node}.");
        node = owner;
        OnAttach();
        CreateOnce();
        RefreshRunning();
    }

    /// <summary>As soon as the component has its object, active or not.</summary>
    private protected virtual void OnAttach()
    {
    }

    internal void CreateOnce()
    {
        if (created || IsGone || !Node.IsActive)
            return;
        created = true;
        App.Scheduler.Add(this);
        Call(static component => component.OnCreate());
    }

    internal void RefreshRunning()
    {
        var running = created && !IsGone && Enabled && Node.IsActive;
        if (running == IsRunning)
            return;

        IsRunning = running;
        if (running && !Started)
            App.Scheduler.AwaitStart(this);
        Call(running ? static component => component.OnEnable() : static component => component.OnDisable());
    }

    internal void StartOnce()
    {
        if (Started || !IsRunning)
            return;
        Started = true;
        Call(static component => component.OnStart());
    }

    internal void Tick(Phase phase)
    {
        try
        {
            if (phase == Phase.Frame)
                OnFrame();
            else if (phase == Phase.Step)
                OnStep();
            else
                OnAfterAnimation();
        }
        catch (Exception exception)
        {
            Report(exception);
        }
    }

    internal void EndLife()
    {
        if (IsGone)
            return;
        IsGone = true;
        RefreshRunning();
        App.Slots.Forget(this);
        if (created)
            Call(static component => component.OnDestroy());
    }

    /// <summary>Logs an exception that came out of one of this component's call-backs.</summary>
    public void Report(Exception exception) => App.Log.Error($"{GetType().Name} on {Node}", exception);

    private void Call(Action<Component> callBack)
    {
        using var entered = App.Enter();
        try
        {
            callBack(this);
        }
        catch (Exception exception)
        {
            Report(exception);
        }
    }
}
