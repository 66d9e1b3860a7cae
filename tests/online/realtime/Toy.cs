/*
 * Serves as the networked object of the realtime tests, with handlers that differ in who may call
 * them and mostly note what they got in the journal. A spawned toy is a WindUpToy with a view and
 * a transform stream, whereas TestPlayer's scenes hold plain toys, so Act notes "act!" on the
 * first and "act" on the second.
 */
using Ironkey.Engine;
using Ironkey.Online.Realtime;

namespace Ironkey.Online.Tests.Realtime;

/// <summary>A networked object that notes every message it gets in its player's journal.</summary>
internal class Toy : Component
{
    public const string Path = "Things/Toy";

    public int Steers { get; private set; }

    public static Template Template { get; } = new(Path, node =>
    {
        node.Add(new NetView()).Observed.Add(node.Add(new TransformStream()));
        node.Add(new WindUpToy());
    });

    public void Unmarked() => Note("unmarked");

    [Message(From.Anyone)]
    public void Say(string text) => Note($"{App.Service<RealtimeClient>().Sender?.Nickname}: {text}");

    /// <summary>
    /// The invariant culture keeps 1.5 from being noted as 1,5 on a machine with other settings.
    /// </summary>
    [Message(From.Anyone)]
    public void Everything(bool flag, byte small, int whole, float real, string text, Vector3 point) =>
        Note(FormattableString.Invariant($"{flag} {small} {whole} {real} {text} {point.Z}"));

    [Message(From.Master)]
    public void Rule(int number) => Note($"rule {number}");

    [Message(From.Owner)]
    public virtual void Act() => Note("act");

    [Message(From.Anyone)]
    public void Hit(float damage) => Note($"hit {damage}");

    [Message(From.Anyone, NewestOnly = true)]
    public void Heal(float health) => Note($"heal {health}");

    /// <summary>
    /// Only counts, as a journal line would allocate on each call and spoil the allocation test.
    /// </summary>
    [Message(From.Owner, NewestOnly = true)]
    public void Steer(float x, float y) => Steers++;

    [Message(From.Anyone)]
    public void Break() => throw new InvalidOperationException("sprung");

    protected void Note(string line) => App.Service<List<string>>().Add(line);

    // Handlers are inherited, and an override runs once.
    private sealed class WindUpToy : Toy
    {
        public override void Act() => Note("act!");
    }
}
