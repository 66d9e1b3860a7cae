using System.Diagnostics;
using Ironkey.Engine;
using Ironkey.Game.Core;
using Ironkey.Game.Hub;
using Ironkey.Game.Heroes;
using Ironkey.Online.Backend;
using Ironkey.Online.Realtime;
using Ironkey.Wire.Realtime.Links;

namespace Ironkey.Lab.Play;

/// <summary>One player's game at a <see cref="Play.Table"/>.</summary>
public sealed class Client(Table table, string name, App app, MemoryAccess line)
{
    public const string Password = "wind-me-up";

    public Table Table => table;
    public string Name => name;
    public App App => app;

    /// <summary>The link to the relay, which counts its bytes and can be cut.</summary>
    public MemoryAccess Line => line;

    /// <summary>Plays for this client, before each of its frames.</summary>
    public Pilot? Pilot { get; set; }

    public bool HasQuit { get; private set; }

    /// <summary>What the game's last frame cost, the pilot not counted.</summary>
    public (double Milliseconds, long Bytes) LastFrame { get; private set; }

    public BackendClient Backend => app.Service<BackendClient>();
    public RealtimeClient Realtime => app.Service<RealtimeClient>();
    public GameManagerAll Global => app.Slots.Require<GameManagerAll>();
    public ArenaManager Arena => app.Slots.Require<ArenaManager>();
    public MatchProperties Records => app.Slots.Require<MatchProperties>();
    public Character Hero => Arena.playerCharacter ?? throw new InvalidOperationException($"{name} has no hero yet.");
    public bool HasHero => app.Slots.Get<ArenaManager>()?.playerCharacter is not null;

    /// <summary>This client's copy of another client's hero.</summary>
    public Character CopyOf(Client other) => Records.getCharacter(other.Hero.playerID)!;

    /// <summary>Calls into the game between two frames.</summary>
    public void Do(Action action)
    {
        using var entered = app.Enter();
        action();
    }

    /// <summary>Closes the game, as a player closes its window.</summary>
    public void Quit()
    {
        if (!HasQuit)
            app.Dispose();
        HasQuit = true;
    }

    internal void Step()
    {
        if (HasQuit)
            return;

        Pilot?.Steer();
        var (bytes, start) = (GC.GetAllocatedBytesForCurrentThread(), Stopwatch.GetTimestamp());
        app.Step();
        LastFrame = (Stopwatch.GetElapsedTime(start).TotalMilliseconds, GC.GetAllocatedBytesForCurrentThread() - bytes);
        if (Backend.IsBusy)
            Backend.WaitForAnswers();
    }
}
