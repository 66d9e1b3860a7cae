/*
 * Checks how a CharacterMotor walks, climbs, slides, falls and frees itself among static
 * colliders. The constructor makes one hero, and each test builds scenery around it, sets Feet and
 * calls Play, which turns a velocity into motor moves frame by frame. The vertical speed in rising
 * lasts between calls to Play, so a test that puts the hero back in the air has to reset it.
 * Scenery is looked up on layer 0, while the heroes are on layer 1.
 */
using Ironkey.Engine.Physics;

namespace Ironkey.Engine.Tests.Physics;

public sealed class MotorTests : PhysicsTest
{
    private const float Delta = GameTime.FrameLength;
    private static readonly Vector3 Run = Vector3.UnitZ * 20;

    private readonly CharacterMotor motor;
    /// <summary>
    /// Vertical speed in units a second, positive upwards; Play applies gravity to it and a test
    /// sets it to jump.
    /// </summary>
    private float rising;

    public MotorTests()
    {
        motor = Put("hero", Vector3.Zero, new CharacterMotor());
        motor.Node.Add(new CapsuleCollider { Radius = 0.8f, Height = 4, Center = new(0, 2, 0) });
        // Off layer 0, so that the hero's own capsule does not count as ground in TouchesGround or
        // as an obstacle in the room test.
        motor.Node.Layer = new Layer(1);
    }

    private Vector3 Feet { get => motor.Node.Position; set => motor.Node.Position = value; }
    private bool TouchesGround => App.Physics.CheckSphere(Feet, 0.4f, new Layer(0));

    [Theory]
    [InlineData(0.5f, 0.6f)]
    [InlineData(1, 1.2f)]
    [InlineData(0.25f, 1)]
    [InlineData(0, 0)]
    public void RunsUpAndDownStairsAndARampAtFullSpeedWithoutLeavingTheGround(float rise, float tread)
    {
        // Horizontal length of a climb of 6 units: a rise of 0.5 and a tread of 0.6 make 12 stairs
        // and 7.2 units. A rise of 0 selects the 40 degree ramp instead, and the stair loop then
        // does not run.
        var length = rise == 0 ? 6 / MathF.Tan(float.DegreesToRadians(40)) : 6 / rise * tread;
        if (rise == 0)
            Ramp(new(0, 0, 2), 40, 6);
        for (var i = 1; rise > 0 && i * rise <= 6; i++)
            Box("stair", new(0, i * rise / 2, 2 + (i - 0.5f) * tread), new(10, i * rise, tread));
        // Its top is at height 6 and its near edge at 2 + length, just where the climb ends.
        Box("landing", new(0, 3, 22 + length), new(10, 6, 40));

        foreach (var (velocity, end) in new[] { (Run, new Vector3(0, 6, 30)), (-Run, Vector3.Zero) })
        {
            for (var frame = 0; frame < 90; frame++)
            {
                Play(velocity);
                Assert.True(TouchesGround && motor.IsGrounded, $"In the air at {Feet}");
            }
            // 90 frames at 20 units a second are 30 units, so any speed lost on the climb shows in
            // z.
            AssertNear(end, Feet);
        }
    }

    [Fact]
    public void StandsStillOnAWalkableSlopeAndCannotClimbASteepOneOrAHighLedge()
    {
        Ramp(new(20, 0, 0), 45, 10);
        Feet = new(20, 6, 5);
        Play(Vector3.Zero, 120);
        // The surface is at height 5 here, so sliding down in the two seconds would show in both y
        // and z.
        AssertNear(new(20, 5.1f, 5), Feet);

        Ramp(new(0, 0, 2), 56, 10);
        // The ledge is 1.2 high, just above the stairs of 1 that the motor does climb in the test
        // before.
        Box("ledge", new(-20, 0.6f, 7), new(10, 1.2f, 10));
        foreach (var x in new[] { 0, -20 })
        {
            Feet = new(x, 0, 0);
            Play(Run, 120);
            Assert.Equal(0, Feet.Y, 0.01f);
            Assert.InRange(Feet.Z, 1, 2.6f);
        }
    }

    [Fact]
    public void SlidesAlongAThinWallAcrossItsSeamsIntoACornerAndOutAgain()
    {
        for (var i = 0; i < 10; i++)
            Box("wall", new(2, 5, i * 4), new(0.02f, 10, 4));
        Box("end", new(0, 5, 30), new(10, 10, 0.02f));
        Play(new(14, 0, 14), 60);
        // The wall's face is at 1.99 and the capsule's radius is 0.8, which leaves 1.19. A catch
        // on a seam between the pieces would cost some of the 14 units along z.
        AssertNear(new(1.19f, 0, 14), Feet);
        motor.Move(new(50, -50, 50));
        AssertNear(new(1.19f, 0, 29.19f), Feet);
        Play(-Run, 30);
        AssertNear(new(1.19f, 0, 19.19f), Feet);
    }

    [Fact]
    public void LeavesWhatItIsPutIntoAndSlipsOffOtherHeroes()
    {
        Feet = new(0, -0.7f, 0);
        Play(Vector3.Zero);
        AssertNear(Vector3.Zero, Feet);

        Box("pillar", new(10, 5, 0), new(4, 10, 4));
        Feet = new(11.5f, 0, 0);
        Play(Vector3.Zero);
        // The pillar ends at x = 12, the face nearest to the feet at 11.5; adding the radius gives
        // 12.8.
        AssertNear(new(12.8f, 0, 0), Feet);

        Put("other hero", new(0, 2, 0), new CapsuleCollider { Radius = 0.8f, Height = 4 }).Node.Layer = new Layer(1);
        foreach (var height in new[] { 0, 6 })
        {
            Feet = new(0, height, 0);
            Play(Vector3.Zero, 60);
            Assert.Equal(0, Feet.Y, 0.01f);
            // Two radii of 0.8 keep the heroes 1.6 apart, whether they start in the same place or
            // one above the other.
            Assert.InRange(Feet.Length(), 1.59f, 2.2f);
        }
    }

    [Fact]
    public void NeverHangsOnAnEdgeWithoutGroundUnderfoot()
    {
        Box("block", new(0, 2.5f, -5), new(10, 5, 10));
        // Starts up to almost 1 past the edge cover the range in which the capsule of radius 0.8
        // can still catch on it.
        for (var beyond = 0f; beyond < 1; beyond += 0.03f)
        {
            (Feet, rising) = (new(0, 5.5f, beyond), 0);
            Play(Vector3.Zero, 100);
            Assert.True(TouchesGround && motor.IsGrounded, $"Hanging at {Feet}");
        }
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void RoamsAClutteredRoomWithoutEnteringAnythingOrGettingStuck(int seed)
    {
        var dice = new Dice(seed);
        foreach (var side in new[] { Vector3.UnitX, -Vector3.UnitX, Vector3.UnitZ, -Vector3.UnitZ })
            Box("wall", side * 20, new Vector3(200) - Vector3.Abs(side) * 199.9f);
        for (var i = 0; i < 45; i++)
        {
            var place = dice.InBall().Flat * 22;
            Collider thing = (i % 5) switch
            {
                0 => Ramp(place, dice.Range(15f, 70), dice.Range(1f, 5), width: 4),
                1 => Put("boulder", place, new SphereCollider { Radius = dice.Range(0.3f, 2) }),
                _ => Box("crate", place.Raised(dice.Range(0f, 3)), Vector3.Abs(dice.InBall()) * 7 + new Vector3(0.05f)),
            };
            thing.Node.LocalEuler = new(i % 5 == 2 ? dice.Range(0f, 90) : 0, dice.Range(0f, 360), 0);
        }

        Feet = new(0, 15, 0);
        var anchor = Feet;
        for (int spell = 0, confined = 0; spell < 400; spell++)
        {
            var velocity = dice.OneIn(6) ? Vector3.Zero : dice.InBall().Flat.Normalized * dice.Range(12f, 20);
            if (motor.IsGrounded && dice.OneIn(3))
                rising = 18.7f;
            for (var frame = 0; frame < 25; frame++)
            {
                var before = Feet;
                Play(velocity);
                Assert.True(Feet.Y > -0.01f && MathF.Max(MathF.Abs(Feet.X), MathF.Abs(Feet.Z)) < 19.17f, $"Outside at {Feet}");
                // The capsule's axis runs from 0.8 to 3.2 above the feet. A radius of 0.77 instead
                // of 0.8 lets it touch things without failing.
                Assert.False(App.Physics.CheckSphere(Feet.Raised(1.9f), 0.77f, new Layer(0)), $"Inside something at {Feet}");
                Assert.False(App.Physics.CheckSphere(Feet.Raised(3.2f), 0.77f, new Layer(0)), $"Head in something at {Feet}");
                Assert.True((Feet - before).Flat.Length() < 0.7f + MathF.Abs(rising) * Delta, $"Thrown from {before} to {Feet}");
                // A speed of 45 takes a fall of about 29 units, more than the hero can fall here,
                // so reaching it means that the hero is held up without being grounded.
                Assert.True(rising > -45, $"Hanging at {Feet}");
            }
            (anchor, confined) = Vector3.Distance(anchor, Feet) > 1 ? (Feet, 0) : (anchor, confined + 1);
            Assert.True(confined < 30, $"Stuck at {Feet}");
        }
    }

    /// <summary>Moves the hero as the game does.</summary>
    private void Play(Vector3 velocity, int frames = 1)
    {
        for (var i = 0; i < frames; i++)
        {
            // On the ground the fall speed is held at -2, which presses the hero down without
            // building up. A positive speed is left alone, or a jump would end at once.
            if ((TouchesGround || motor.IsGrounded) && rising < 0)
                rising = -2;
            motor.Move(velocity * Delta);
            rising -= 35 * Delta;
            motor.Move(Vector3.UnitY * rising * Delta);
        }
    }
}
