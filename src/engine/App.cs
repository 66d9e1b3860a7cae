using System.Collections.Concurrent;
using Ironkey.Engine.Animation;
using Ironkey.Engine.Graphics;
using Ironkey.Engine.Navigation;
using Ironkey.Engine.Physics;
using Ironkey.Engine.Sound;
using Ironkey.Engine.Widgets;

namespace Ironkey.Engine;

/// <summary>One running game. It owns everything that changes, so several can share a process.</summary>
public sealed class App : IDisposable
{
    [ThreadStatic] private static App? current;

    private readonly ConcurrentQueue<Action> posted = new();
    private readonly List<object> services = [];
    private readonly List<IFrameService> frameServices = [];

    public App(AppOptions? options = null)
    {
        options ??= new AppOptions();
        Library = options.Library;
        Clock = options.Clock;
        Log = options.Log;
        Settings = options.Settings;
        Random = new Dice(options.Seed);
        Scheduler = new Scheduler(this);
        Scenes = new Scenes(this);
        Physics = new PhysicsWorld(this);
        Navigation = new NavigationWorld(this);
        Animation = new AnimationWorld(this);
        Sound = new SoundWorld(this);
        Ui = new UiWorld(this);
    }

    /// <summary>The app that this thread is stepping or has entered.</summary>
    public static App Current => current ?? throw new InvalidOperationException("No app is running on this thread.");

    public Library Library { get; }
    public TimeProvider Clock { get; }
    public Log Log { get; }
    public Settings Settings { get; }

    /// <summary>The rules' random numbers. What is only seen or heard uses dice of its own.</summary>
    public Dice Random { get; }

    public GameTime Time { get; } = new();
    public Input Input { get; } = new();
    public Slots Slots { get; } = new();
    public Scenes Scenes { get; }
    public GraphicsWorld Graphics { get; } = new();

    public PhysicsWorld Physics { get; }

    public NavigationWorld Navigation { get; }

    public AnimationWorld Animation { get; }

    public SoundWorld Sound { get; }

    public UiWorld Ui { get; }

    /// <summary>The graphics level: 0 has blob shadows, 1 adds sun shadows, 2 adds outlines and smoothed edges.</summary>
    public int Quality { get; set => field = Math.Clamp(value, 0, 2); } = 1;

    /// <summary>Whether the game has asked whoever runs it to end.</summary>
    public bool QuitRequested { get; private set; }

    internal Scheduler Scheduler { get; }

    public void Quit() => QuitRequested = true;

    /// <summary>Runs one frame, a sixtieth of a second before the time scale.</summary>
    public void Step()
    {
        using var entered = Enter();
        Time.Advance();
        Input.BeginFrame();
        RunPosted();
        Scenes.Step();
        foreach (var service in frameServices)
            service.BeforeFrame();
        Ui.HandleInput();

        Scheduler.Run(Phase.Step);
        Physics.Step();
        Scheduler.Run(Phase.Frame);
        Scheduler.ResumeRoutines();
        Navigation.Step();
        Animation.Step();
        Scheduler.Run(Phase.AfterAnimation);
        Scheduler.RemoveDestroyed();

        Ui.Layout();
        Sound.Step();
        foreach (var service in frameServices)
            service.AfterFrame();
        Settings.Save();
    }

    public void Step(int frames)
    {
        for (var i = 0; i < frames; i++)
            Step();
    }

    /// <summary>Makes this the current app until the result is disposed, for calling into the game between frames.</summary>
    public Entry Enter() => new(this);

    /// <summary>Has an action run at the start of the next frame. Any thread may call this.</summary>
    public void Post(Action action) => posted.Enqueue(action);

    /// <summary>Adds a service. It is stepped if it is an <see cref="IFrameService"/>, and disposed with the app.</summary>
    public T Add<T>(T service) where T : class
    {
        services.Add(service);
        if (service is IFrameService stepped)
            frameServices.Add(stepped);
        return service;
    }

    public T Service<T>() where T : class
    {
        foreach (var service in services)
        {
            if (service is T found)
                return found;
        }
        throw new InvalidOperationException($"This app has no {typeof(T).Name}.");
    }

    /// <summary>
    /// Creates an object from a template, at a place in the world. <paramref name="prepare"/> sees it built and placed,
    /// before any of its components' call-backs has run.
    /// </summary>
    public Node Spawn(Template template, Vector3 position, Quaternion rotation, Node? parent = null,
        Action<Node>? prepare = null) =>
        Spawn(template, position, rotation, prepare, static (node, prepare) => prepare?.Invoke(node), parent);

    /// <summary>
    /// As the other, with what <paramref name="prepare"/> needs handed to it, for what is made many times a second.
    /// </summary>
    public Node Spawn<TState>(
        Template template, Vector3 position, Quaternion rotation, TState state, Action<Node, TState> prepare,
        Node? parent = null) =>
        (parent ?? Scenes.Active.Root).Add(template.Name, (template, position, rotation, state, prepare), static (node, spawn) =>
        {
            spawn.template.Build(node);
            node.Position = spawn.position;
            node.Rotation = spawn.rotation;
            spawn.prepare(node, spawn.state);
        });

    /// <summary>Creates an object from a template, placed as the template says within its parent.</summary>
    public Node Spawn(Template template, Node? parent = null) =>
        (parent ?? Scenes.Active.Root).Add(template.Name, template.Build);

    public void Dispose()
    {
        using var entered = Enter();
        Scenes.UnloadAll();
        Settings.Save();
        for (var i = services.Count - 1; i >= 0; i--)
            (services[i] as IDisposable)?.Dispose();
        services.Clear();
        frameServices.Clear();
        Physics.Dispose();
    }

    private void RunPosted()
    {
        // What these actions post in turn waits for the next frame.
        for (var waiting = posted.Count; waiting > 0 && posted.TryDequeue(out var action); waiting--)
        {
            try
            {
                action();
            }
            catch (Exception exception)
            {
                Log.Error("A call-back failed", exception);
            }
        }
    }

    /// <summary>A stay inside an app; see <see cref="Enter"/>.</summary>
    public readonly struct Entry : IDisposable
    {
        private readonly App? previous;

        internal Entry(App app)
        {
            previous = current;
            current = app;
        }

        public void Dispose() => current = previous;
    }
}
