/*
 * Puts planned failures between an HTTP client and a real backend, so that a test can see what the
 * client does about them. A test queues faults with Plan, and SendAsync takes one off the queue
 * for each request, in order. A fault that strikes before the base call keeps the request from the
 * server; one that strikes after it lets the server act and then loses or replaces the answer.
 */
using System.Collections.Concurrent;
using System.Net;

namespace Ironkey.Online.Tests.Backend;

/// <summary>What can befall one request.</summary>
public enum Fault
{
    None,
    LoseRequest,
    LoseAnswer,
    BadGateway,
    Garbage,
    Silence,
}

/// <summary>Stands between a client and a real backend, and lets the planned faults befall the next requests.</summary>
public sealed class FaultyNetwork() : DelegatingHandler(new SocketsHttpHandler { UseProxy = false })
{
    private readonly ConcurrentQueue<Fault> planned = new();

    public int Requests { get; private set; }

    public void Plan(params Fault[] faults) => Array.ForEach(faults, planned.Enqueue);

    protected override async Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken cancellationToken)
    {
        Requests++;
        // An empty queue leaves fault at its default, None, so requests beyond the plan pass
        // through.
        planned.TryDequeue(out var fault);
        // Ends only by cancellation, so the caller needs a timeout or a token of its own.
        if (fault == Fault.Silence)
            await Task.Delay(Timeout.Infinite, cancellationToken);
        if (fault == Fault.LoseRequest)
            throw new HttpRequestException("Connection refused");

        // From here on the server has handled the request, whatever the client is told.
        var response = await base.SendAsync(request, cancellationToken);
        if (fault == Fault.None)
            return response;

        response.Dispose();
        return fault switch
        {
            Fault.BadGateway => new(HttpStatusCode.BadGateway) { Content = new StringContent("<h1>Bad gateway</h1>") },
            Fault.Garbage => new(HttpStatusCode.OK) { Content = new StringContent("{}") },
            _ => throw new HttpRequestException("Connection reset"),
        };
    }
}
