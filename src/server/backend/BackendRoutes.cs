/*
 * Registers the backend's services and binds its calls to the methods that answer them. AddBackend
 * runs while the host is being configured, MapBackend once it is built and before it starts
 * listening. The services are singletons, so the instances that MapBackend fetches go on to serve
 * all requests.
 */
using Ironkey.Server.Backend.Accounts;
using Ironkey.Server.Backend.Economy;
using Ironkey.Server.Backend.Rules;
using Ironkey.Server.Backend.Storage;
using Ironkey.Wire.Backend;
using Microsoft.AspNetCore.HttpOverrides;

namespace Ironkey.Server.Backend;

/// <summary>Says which service answers which call.</summary>
internal static class BackendRoutes
{
    /// <summary>
    /// Only registrations belong here, since GameServer may still be migrating the database and
    /// reading the rules on other threads. Those objects join the container afterwards, before
    /// anything is resolved.
    /// </summary>
    public static IServiceCollection AddBackend(this IServiceCollection services, ServerSettings settings) => services
        .AddRoutingCore()
        .Configure<ForwardedHeadersOptions>(forwarding =>
        {
            forwarding.ForwardedHeaders = ForwardedHeaders.XForwardedFor;
            // These add to the framework's defaults, which cover loopback. From other senders the
            // header is ignored.
            foreach (var proxy in settings.Proxies)
                forwarding.KnownProxies.Add(proxy);
        })
        .AddSingleton<Sessions>()
        .AddSingleton<LoginThrottle>()
        .AddSingleton<RegistrationLimit>()
        .AddSingleton<SignIn>()
        .AddSingleton<UserData>()
        .AddSingleton<Bank>()
        .AddSingleton<Shop>()
        .AddSingleton<Rolls>()
        .AddSingleton<CloudScripts>()
        .AddSingleton<Statistics>()
        .AddSingleton<RelayDirectory>();

    public static void MapBackend(this WebApplication host)
    {
        // Resolving here rather than during a call makes a missing registration stop the start.
        T Get<T>() where T : notnull => host.Services.GetRequiredService<T>();
        var (rules, clock) = (Get<GameRules>(), Get<TimeProvider>());
        var (signIn, userData, relays) = (Get<SignIn>(), Get<UserData>(), Get<RelayDirectory>());
        var (bank, shop, scripts, statistics) = (Get<Bank>(), Get<Shop>(), Get<CloudScripts>(), Get<Statistics>());

        // This runs ahead of the calls, so that they see the client's address instead of the
        // proxy's.
        host.UseForwardedHeaders();
        var calls = new CallRouter(host, Get<Sessions>(), Get<ILogger<CallRouter>>());
        calls.MapHealth(Get<Database>().PingAsync);

        calls.MapOpen(BackendCalls.Register, signIn.RegisterAsync);
        calls.MapOpen(BackendCalls.Login, signIn.LoginAsync);

        calls.Map(BackendCalls.Profile, player => new PlayerProfile(player.Id, player.Name));
        calls.Map(BackendCalls.TitleData, _ => new TextMap(rules.TitleData));
        calls.Map(BackendCalls.Catalog, _ => rules.Catalog);
        calls.Map(BackendCalls.Time, _ => new ServerTime(clock.GetUtcNow()));
        calls.Map(BackendCalls.UserData, (player, _) => userData.ReadAsync(player));
        calls.Map(BackendCalls.WriteUserData, userData.WriteAsync);
        calls.Map(BackendCalls.Inventory, (player, _) => bank.ReadInventoryAsync(player));
        calls.Map(BackendCalls.Purchase, shop.PurchaseAsync);
        calls.Map(BackendCalls.Script, scripts.RunAsync);
        calls.Map(BackendCalls.Statistic, statistics.ReadAsync);
        calls.Map(BackendCalls.Leaderboard, statistics.ReadLeaderboardAsync);
        // Direct answers synchronously, so its result is wrapped in a finished task to fit the
        // handler's shape.
        calls.Map(BackendCalls.Relay, (player, request) => Task.FromResult(relays.Direct(player, request)));
    }
}
