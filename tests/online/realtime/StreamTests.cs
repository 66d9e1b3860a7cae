/*
 * Joins games through a MemoryRig, steps them frame by frame and measures what arrives at the
 * other players: how smoothly a copy follows its owner, how many bytes a client receives, and how
 * much memory messaging allocates. Each test builds its own rig and toys and lets them settle or
 * warm up before it takes its figures. Time is simulated, at 60 frames to the second.
 */
using Ironkey.Engine;
using Ironkey.Engine.Tests;
using Ironkey.Wire.Realtime;

namespace Ironkey.Online.Tests.Realtime;

public sealed class StreamTests
{
    [Fact]
    public void OverASlowLossyLinkACopyGlidesAtItsOwnersPaceStopsWhereItDidAndJumpsWithATeleport()
    {
        const float Stride = 20 / 60f;
        using var rig = new MemoryRig(delayMs: 75, lossPercent: 5);
        var (ann, bob) = (rig.Create("Ann"), rig.Join("Bob"));
        var toy = ann.Spawn().Node;
        rig.Run(2);
        var copy = bob.App.Scenes.Active.Root.Get("Toy");

        var strides = new List<float>();
        for (var frame = 0; frame < 1200; frame++)
        {
            var before = copy.Position.X;
            toy.Position += new Vector3(Stride, 0, 0);
            toy.LocalEuler = new(frame % 80, frame, 0);
            rig.Step();
            strides.Add((copy.Position.X - before) / Stride);
        }
        rig.Run(0.7);

        // Standing on each sample as it came would be strides of 0 and 5. Catching up after several losses in a row takes 2.
        Assert.All(strides, stride => Assert.InRange(stride, 0, 2.5f));
        // Skips the first half second, when the copy may still be waiting for samples. Of the 1170
        // frames left, 24 may be nearly still.
        Assert.InRange(strides.Skip(30).Count(stride => stride < 0.3f), 0, 24);
        Assert.InRange(Vector3.Distance(toy.Position, copy.Position), 0, 0.02f);
        Assert.InRange(Vector3.Distance(toy.Forward, copy.Forward), 0, 0.01f);

        var from = copy.Position;
        toy.Position = new(-100, 0, 50);
        // Stops at the first frame on which the copy has moved, so the next check fails if the
        // copy glides through any point between the two places.
        rig.Until(() => copy.Position != from);
        Assert.Equal(toy.Position, copy.Position);
    }

    [Fact]
    public void TenBusyCharactersCostAClientUnder8000BytesASecond()
    {
        using var rig = new MemoryRig(delayMs: 75, lossPercent: 5);
        TestPlayer[] players = [rig.Create("0"), .. Enumerable.Range(1, 9).Select(i => rig.Join($"{i}"))];
        var toys = Array.ConvertAll(players, player => player.Spawn(new(200, 10, -200)));
        rig.Run(2);

        var before = MemoryRig.Cable(players[0]).BytesIn;
        for (var frame = 0; frame < 600; frame++)
        {
            foreach (var toy in toys)
            {
                toy.Node.Position += new Vector3(0.2f, 0, 0.1f);
                toy.Send(nameof(Toy.Steer), Target.Others, 0.7f, frame / 600f);
                if (frame % 12 == 0)
                    toy.Send(nameof(Toy.Act), Target.Others);
                if (frame % 20 == 0)
                    toy.Send(nameof(Toy.Hit), Target.Others, 12f);
            }
            rig.Step();
        }

        // 600 frames are ten seconds, hence the division by 10. The lower bound catches a run that
        // was cheap because hardly any traffic flowed.
        Assert.InRange((MemoryRig.Cable(players[0]).BytesIn - before) / 10, 3000, 8000);
    }

    [Fact]
    public void SendingRelayingAndHandlingAllocateNothing()
    {
        using var rig = new MemoryRig();
        var (ann, bob, _) = rig.Trio();
        var toy = ann.Spawn();

        void Play()
        {
            for (var frame = 0; frame < 600; frame++)
            {
                toy.Send(nameof(Toy.Steer), Target.Others, 1f, GameTime.FrameLength * frame);
                rig.Step();
            }
        }

        Play();
        // Less than the smallest object for each of the 120 messages, which leaves room for a pool to grow.
        Assert.InRange(Allocations.Least(Play), 0, 120 * 20);
        // The count fits four plays, the first being the warm-up, of 120 handled steers each: of
        // 600 sent in a play, one in five gets through.
        Assert.InRange(bob.CopyOf(toy)!.Node.Get<Toy>().Steers, 4 * 120 - 5, 4 * 120);
    }
}
