using Ironkey.Engine.Sound;
using Ironkey.Lab.Play;

namespace Ironkey.Game.Tests.Modes;

/// <summary>
/// A mode's battle on a table of its own. Any error that the server or a game logged fails the test as it is disposed.
/// </summary>
public abstract class ModeFixture : IDisposable
{
    /// <summary>The sounds that each client started since it was listened to.</summary>
    protected readonly Dictionary<Client, List<SoundClip>> heard = [];

    protected Table table = null!;

    /// <summary>Starts to note what the client plays, from now on.</summary>
    protected void Listen(Client client)
    {
        heard[client] = [];
        client.App.Sound.Started += (_, clip) => heard[client].Add(clip);
    }

    public void Dispose()
    {
        table.DisposeWithoutErrors();
        GC.SuppressFinalize(this);
    }
}
