using Ironkey.Content.Screens;
using Ironkey.Engine;
using Ironkey.Game.Core;
using Ironkey.Game.Core.Assets;
using Ironkey.Online.Ads;
using Ironkey.Online.Backend;
using Ironkey.Online.Realtime;
using Ironkey.Wire.Realtime.Links;

namespace Ironkey.Content;

/// <summary>What a copy of the game is handed by whoever runs it: the window, the lab or a test.</summary>
public sealed record GameSetup(BackendSettings Backend)
{
    public AppOptions App { get; init; } = new();

    public Device Device { get; init; } = new();

    /// <summary>Whether the HUD has its touch layout.</summary>
    public bool Touch { get; init; }

    /// <summary>The way to the relay, where it is not over UDP to the one that the backend names.</summary>
    public IRelayAccess? Relay { get; init; }

    /// <summary>Makes the game, about to open its loading scene.</summary>
    public App Start()
    {
        var app = new App(App with { Library = GameLibrary.Shared });
        app.Add(this);
        app.Add(Device);
        var backend = app.Add(new BackendClient(Backend, app.Post));
        app.Add(new RealtimeClient(app, Relay ?? new UdpRelayAccess(app, backend)));
        app.Add(new AdService(app));
        AdScreen.AddTo(app, item => app.ItemPicture(item.ItemId));
        app.Scenes.Load(GameScenes.Loading);
        return app;
    }
}
