using Ironkey.Game.Core;

namespace Ironkey.Game.Modes.Survival;

/// <summary>The balloon. Every client starts it, so that a new master flies it on; only the master moves it.</summary>
public sealed class KhiCauController : GameComponent
{
    private const float SecondsOfFlight = 150;

    public required NetView netView;
    public required float speed;

    /// <summary>The parent of the seats.</summary>
    public required Node playerPos;

    public bool run;

    public void StartRun()
    {
        run = true;
        After(SecondsOfFlight, () => Realtime.Destroy(Node));
    }

    /// <summary>Puts a passenger on the seat of a player id. Ids grow as people come and go, so they wrap round.</summary>
    public void Seat(Node passenger, int playerID)
    {
        passenger.SetParent(Node);
        passenger.Position = playerPos.Children[playerID % playerPos.Children.Count].Position;
    }

    protected override void OnFrame()
    {
        if (run && netView.IsMine)
            Node.Position += Node.Forward * speed * Time.Delta;
    }
}
