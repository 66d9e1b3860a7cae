using Ironkey.Content;

namespace Ironkey.Game.Tests.Home;

/// <summary>Stands between a game and its backend, and loses the requests or the answers that a test names.</summary>
public sealed class FlakyLine() : DelegatingHandler(new SocketsHttpHandler { UseProxy = false })
{
    /// <summary>Given a request's path.</summary>
    public Func<string, bool> LosesRequest { get; set; } = _ => false;

    public Func<string, bool> LosesAnswer { get; set; } = _ => false;

    public GameSetup Into(GameSetup setup) =>
        setup with { Backend = setup.Backend with { Handler = this, RetryDelay = TimeSpan.Zero } };

    public void Mend() => LosesRequest = LosesAnswer = _ => false;

    protected override async Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken cancellationToken)
    {
        var path = request.RequestUri!.AbsolutePath;
        if (LosesRequest(path))
            throw new HttpRequestException("Connection refused");
        var response = await base.SendAsync(request, cancellationToken);
        return LosesAnswer(path) ? throw new HttpRequestException("Connection reset") : response;
    }
}
