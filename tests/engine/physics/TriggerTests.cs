/*
 * Checks which contacts are reported, to whom and in what order, for triggers at rest and for fast
 * swept spheres. The constructor places a hero inside a trigger zone that carries a Witness, so
 * the first frame of a test reports an entry unless the test changes something before it.
 * Witness.Step empties its record, runs one frame and returns what was heard in that frame alone.
 */
using Ironkey.Engine.Physics;

namespace Ironkey.Engine.Tests.Physics;

public sealed class TriggerTests : PhysicsTest
{
    private static readonly Vector3 Here = new(0, 10, 0);

    private readonly BoxCollider zone;
    private readonly CapsuleCollider hero;
    private readonly Witness witness;

    public TriggerTests()
    {
        zone = Box("zone", Here, new(4), trigger: true);
        witness = zone.Node.Add(new Witness());
        hero = Put("hero", Here, new CapsuleCollider());
    }

    [Fact]
    public void BothSidesHearOfEntryStayAndExitButSolidsNotOfEachOther()
    {
        var heros = hero.Node.Add(new Witness());
        Box("crate", Here, Vector3.One);
        Assert.Equal("enter zone", heros.Step());
        // This is the second frame, as the one above ran in the other witness's Step; the entries
        // heard then are cleared.
        Assert.Equal("stay hero, stay crate", witness.Step());
        // The zone reaches 2 units from its centre, so 2.6 takes the hero out while the crate
        // stays.
        hero.Node.Position += new Vector3(2.6f, 0, 0);
        Assert.Equal("exit hero, stay crate", witness.Step());
    }

    [Fact]
    public void SwitchingOffAndOnReportsTheEntryAgainAndOnlyTheOtherSideHearsAnExit()
    {
        App.Step();
        zone.Enabled = false;
        zone.Enabled = true;
        // The zone that was switched hears a fresh entry with no exit; below, where the hero is
        // switched, the zone hears both.
        Assert.Equal("enter hero", witness.Step());
        hero.Enabled = false;
        hero.Enabled = true;
        Assert.Equal("exit hero, enter hero", witness.Step());
        hero.Node.Destroy();
        // The exit is not reported until the frame after this one; reported here, it would be
        // cleared by the next Step.
        App.Step();
        Assert.Equal("exit hero", witness.Step());
        Assert.Equal("", witness.Step());
    }

    [Fact]
    public void LayersAndIgnoredPairsKeepCollidersApart()
    {
        hero.Node.Layer = new Layer(3);
        App.Physics.SetContacts(new Layer(3), new Layer(5));
        // The hero's layer 3 now meets only layer 5, and the zone is not on it yet.
        Assert.Equal("", witness.Step());
        zone.Node.Layer = new Layer(5);
        Assert.Equal("enter hero", witness.Step());
        App.Physics.IgnoreContacts(hero, zone);
        // The two still overlap, so ignoring a pair must end a contact that is under way.
        Assert.Equal("exit hero", witness.Step());
    }

    [Fact]
    public void AListenerMayHideThingsAndThrowInMidReport()
    {
        var crate = Box("crate", Here, Vector3.One);
        Box("barrel", Here, Vector3.One);
        witness.Entered = other =>
        {
            // The hero is reported first, so the crate is hidden before its turn and must be left
            // out, while the barrel is still reported after the exception.
            crate.Node.Shown = false;
            if (other == hero)
                throw new InvalidOperationException("spilt");
        };
        Assert.Equal("enter hero, enter barrel", witness.Step());
        // Taking the errors also empties the log, which Dispose requires.
        Assert.Contains("spilt", Assert.Single(App.Log.TakeErrors()));
        Assert.Equal("stay hero, stay barrel", witness.Step());
    }

    [Fact]
    public void AFastProjectileEntersWhatLiesBeforeAThinWallInOrderAndNothingBehindIt()
    {
        Box("behind", new(20, 5, 4.5f), new(1, 1, 0.2f), trigger: true);
        Box("wall", new(20, 5, 4), new(9, 9, 0.02f));
        Box("skin", new(20, 5, 4), new(9, 9, 0.02f), trigger: true);
        Box("near", new(20, 5, 2), new(1, 1, 0.1f), trigger: true);
        var shooter = Put("shooter", new(20, 5, 0), new CapsuleCollider());
        shooter.Node.Add("hit-box").Add(new CapsuleCollider { IsTrigger = true });
        // The shot starts inside the shooter; ignoring its node must cover the hit-box below it
        // too.
        var shot = Put("shot", new(20, 5, 0), new SphereCollider { Radius = 0.1f, Swept = true, Ignores = shooter.Node });
        Put("other shot", new(20, 5, 1), new SphereCollider { Radius = 0.1f, Swept = true });
        var heard = shot.Node.Add(new Witness());

        // 300 / 60 moves the shot 5 units in one frame, past everything placed here.
        shot.Node.Position += Vector3.UnitZ * 300 * GameTime.FrameLength;
        Assert.Equal("enter near, enter skin, strike wall", heard.Step());
        AssertNear(new(20, 5, 3.99f), heard.LastHit.Point);
        AssertNear(-Vector3.UnitZ, heard.LastHit.Normal);
        // The wall's face at 3.99 less the radius of 0.1.
        AssertNear(new(20, 5, 3.89f), shot.Node.Position);
        Assert.DoesNotContain("strike", heard.Step());
    }

    [Fact]
    public void AProjectileThatStartsInAWallStrikesItsNearestFace()
    {
        Box("wall", new(20, 5, 1), new(9, 9, 2));
        var heard = Put("shot", new(20, 5, 0.3f), new SphereCollider { Radius = 0.1f, Swept = true }).Node.Add(new Witness());
        // The move leads deeper into the wall, yet the strike must be on the face at z = 0, which
        // is 0.3 from the start.
        heard.Node.Position += Vector3.UnitZ * 5;
        Assert.Equal("strike wall", heard.Step());
        AssertNear(new(20, 5, 0), heard.LastHit.Point);
        AssertNear(-Vector3.UnitZ, heard.LastHit.Normal);
    }
}
