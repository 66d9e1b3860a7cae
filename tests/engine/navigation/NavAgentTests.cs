/*
 * Sends agents across maps made of boxes and ramps, and checks their paths, where they end up and
 * how they keep clear of walls and each other. A test lays its map into the scene first, then adds
 * agents, sets their destinations and steps the app. Destinations are moved onto the mesh when
 * set, so tests with random or unreachable goals read them back before measuring the distance.
 */
using Ironkey.Engine.Navigation;

namespace Ironkey.Engine.Tests.Navigation;

public sealed class NavAgentTests : IDisposable
{
    private static readonly NavSolid Ground = Block(0, 0, 120, 120, -1, 0);

    private readonly App app = new();

    public void Dispose() => app.Dispose();

    [Fact]
    public void WalksUnderABridgeAndThenOverItWithItsFeetOnTheRamp()
    {
        // A wedge that climbs 10 units over a run of 10.2 and meets the bridge's edge at x -20.
        // The bridge spans heights 9 to 10, leaving room to walk below.
        var ramp = new NavSolid(
            [new(-30.2f, 0, -4), new(-30.2f, 0, 4), new(-20, 0, -4), new(-20, 0, 4), new(-20, 10, -4), new(-20, 10, 4)]);
        Lay(Ground, ramp, Block(0, 0, 40, 8, 9, 10));
        var agent = Agent(new Vector3(0, 0, -20));

        Assert.All(Walk(agent, new Vector3(0, 0, 20)), point => Assert.True(point.Y == 0 && MathF.Abs(point.X) < 0.1f));
        // Brings the agent right below its next goal, so only the height of the destination tells
        // it to go round and up the ramp.
        Walk(agent, Vector3.Zero);
        var climb = Walk(agent, new Vector3(0, 10, 0)).Where(point => point.Y > 0).ToList();

        Assert.Contains(climb, point => point.Y is > 4 and < 6);
        // Height follows from x along the slope: at x -25.1 it is 5.1 / 1.02 = 5, and on the
        // bridge it stays 10.
        Assert.All(climb, point => Assert.Equal(MathF.Min(10, (point.X + 30.2f) / 1.02f), point.Y, 0.01f));
    }

    [Theory]
    [InlineData(0.9f, 9, true, true)]
    [InlineData(1.5f, 9, true, false)]
    [InlineData(0.1f, 3.5f, true, false)]
    [InlineData(0.1f, 9, false, false)]
    public void CrossesLowStepsButNotHighOnesLowCeilingsOrHazards(float step, float ceiling, bool safe, bool crosses)
    {
        Lay(Ground, Block(0, 0, 120, 4, 0, step, safe), Block(0, 0, 120, 4, ceiling, 10));
        var agent = Agent(new Vector3(0, 0, -20));

        agent.Destination = new Vector3(0, 0, 20);
        app.Step(300);

        // The strip runs the whole width of the map, so there is no way round. Its edge is at z
        // -2, and an agent that cannot cross stops one unit short of it.
        Assert.Equal(crosses ? 20 : -3, agent.Node.Position.Z, 0.2f);
    }

    [Fact]
    public void TenAgentsPassThroughOneDoorBothWays()
    {
        Lay(Ground, Block(-32, 0, 58, 2, 0, 12), Block(32, 0, 58, 2, 0, 12));
        var agents = Enumerable.Range(0, 10).Select(i => Agent(new Vector3(i * 2 - 9, 0, i % 3 == 0 ? 12 : -12))).ToList();
        agents.ForEach(agent => agent.Destination = agent.Node.Position * new Vector3(1.5f, 1, -1));

        for (var frame = 0; frame < 300; frame++)
        {
            app.Step();
            // The door is open from x -3 to 3 and the walls reach from z -1 to 1. An agent level
            // with them must therefore keep well inside the opening, also when others press
            // against it.
            Assert.DoesNotContain(agents, agent =>
                MathF.Abs(agent.Node.Position.Z) < 1.8f && MathF.Abs(agent.Node.Position.X) > 2.2f);
        }

        Assert.All(agents, agent => Assert.InRange(Vector3.Distance(agent.Node.Position, agent.Destination), 0, 0.2f));
    }

    [Fact]
    public void StepsRoundAnAgentComingTheOtherWay()
    {
        Lay(Ground);
        var (one, other) = (Agent(new Vector3(0, 0, -20)), Agent(new Vector3(0, 0, 20)));
        other.Destination = one.Node.Position;

        Walk(one, other.Node.Position, () => Assert.True(Vector3.Distance(one.Node.Position, other.Node.Position) > 1.2f));
    }

    [Fact]
    public void ARoofCapturesNeitherADestinationNorAnAgent()
    {
        Lay(Ground, Block(0, 0, 10, 10, 0, 8));
        var agent = Agent(new Vector3(4, 8, 0));
        agent.Destination = new Vector3(-4, 8, 0);

        // Nothing leads up to the roof, so the goal moves to the nearest ground: the block ends at
        // x -5, and the agent keeps one unit away.
        Assert.Equal(new Vector3(-6, 0, 0), agent.Destination);
        app.Step();
        Assert.Equal(0, agent.Node.Position.Y);
    }

    [Fact]
    public void KeepsItsDestinationWhileSwitchedOffAndMovedAndStopsShortOfIt()
    {
        Lay(Ground);
        var agent = Agent(Vector3.Zero);
        agent.Enabled = false;
        (agent.Destination, agent.StoppingDistance) = (new Vector3(30, 7, 0), 10);
        app.Step(10);
        Assert.Equal((false, Vector3.Zero), (agent.IsOnMesh, agent.Node.Position));

        agent.Enabled = true;
        app.Step(10);
        // Moved in the middle of its walk, the agent must set out again from the new place. It now
        // comes from z 40, so it stops at z 10 facing -Z.
        agent.Node.Position = new Vector3(30, 0, 40);
        app.Step(240);

        Assert.InRange(Vector3.Distance(new Vector3(30, 0, 10), agent.Node.Position), 0, 0.3f);
        Assert.Equal((false, Vector3.Zero), (agent.HasSomewhereToGo, agent.Velocity));
        Assert.InRange(agent.Node.Forward.Z, -1.01f, -0.99f);
    }

    [Fact]
    public void ACrowdAlwaysArrivesAmongSlantedWalls()
    {
        // The fixed seed gives the same walls, agents and goals in each run, as long as the order
        // of the draws below stays the same.
        var dice = new Dice(3);
        Vector3 Anywhere() => new(dice.Range(-55f, 55f), 0, dice.Range(-55f, 55f));
        Lay([Ground, .. Enumerable.Range(0, 70).Select(_ =>
            NavSolid.Box(Anywhere(), new Vector3(dice.Range(0.1f, 4f), 12, 12),
                Quaternion.FromEuler(0, dice.Range(0f, 180f), 0)))]);
        var agents = Enumerable.Range(0, 10).Select(_ => Agent(Anywhere())).ToList();
        agents.ForEach(agent => (agent.Speed, agent.StoppingDistance) = (20, 2));

        for (var round = 0; round < 30; round++)
        {
            agents.ForEach(agent => agent.Destination = Anywhere());
            app.Step(900);
            Assert.All(agents, agent => Assert.InRange(Vector3.Distance(agent.Node.Position, agent.Destination), 0, 2.5f));
        }
    }

    /// <summary>
    /// Takes the centre and full size on the ground, but the lower and upper height: the ground,
    /// from -1 to 0, gets its centre at -0.5 and a height of 1.
    /// </summary>
    private static NavSolid Block(float x, float z, float width, float depth, float bottom, float top, bool walkable = true) =>
        NavSolid.Box(new Vector3(x, (bottom + top) / 2, z), new Vector3(width, top - bottom, depth), Quaternion.Identity,
            walkable);

    private void Lay(params NavSolid[] solids) =>
        app.Scenes.Active.Root.Add("Map").Add(new NavSurface(new NavMesh(solids, [new Vector3(0, 0, -20)])));

    private NavAgent Agent(Vector3 position) => app.Scenes.Active.Root.Add("Agent", position).Add(new NavAgent());

    /// <summary>
    /// Sets the destination anew in each frame, which must not disturb the walk. An agent that gets
    /// stuck leaves the loop after 900 frames and then fails the check of the distance.
    /// </summary>
    private List<Vector3> Walk(NavAgent agent, Vector3 destination, Action? everyFrame = null)
    {
        var trail = new List<Vector3>();
        do
        {
            agent.Destination = destination;
            app.Step();
            everyFrame?.Invoke();
            trail.Add(agent.Node.Position);
        }
        while (agent.HasSomewhereToGo && trail.Count < 900);
        Assert.InRange(Vector3.Distance(destination, trail[^1]), 0, 0.2f);
        return trail;
    }
}
