using System.Runtime.ExceptionServices;

namespace Ironkey.Online.Backend;

/// <summary>
/// Runs calls off the main thread, one after the other, and posts their call-backs to it. With only one under way, the
/// server sees them in the order they were made, and a balance that was read can never overtake a reward that it includes.
/// </summary>
internal sealed class CallQueue(Action<Action> post, TimeSpan timeout) : IDisposable
{
    private readonly CancellationTokenSource closing = new();
    private Task last = Task.CompletedTask;

    /// <summary>The calls whose call-back has not run yet.</summary>
    public int Pending { get; private set; }

    /// <summary>The call gives back what to run on the main thread, and must give up when its token is cancelled.</summary>
    public void Add(Func<CancellationToken, Task<Action>> call)
    {
        var deadline = CancellationTokenSource.CreateLinkedTokenSource(closing.Token);
        deadline.CancelAfter(timeout);
        Pending++;
        last = RunAsync(last, call, deadline);
    }

    public void Wait() => last.Wait();

    public void Dispose() => closing.Cancel();

    private async Task RunAsync(Task previous, Func<CancellationToken, Task<Action>> call, CancellationTokenSource deadline)
    {
        await previous.ConfigureAwait(ConfigureAwaitOptions.ForceYielding | ConfigureAwaitOptions.SuppressThrowing);
        Action report;
        try
        {
            report = await call(deadline.Token).ConfigureAwait(false);
        }
        catch (Exception e)
        {
            // A fault of our own is thrown on the main thread, where it is logged like any other.
            report = ExceptionDispatchInfo.Capture(e).Throw;
        }

        deadline.Dispose();
        post(() =>
        {
            Pending--;
            if (!closing.IsCancellationRequested)
                report();
        });
    }
}
