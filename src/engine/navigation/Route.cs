namespace Ironkey.Engine.Navigation;

/// <summary>An agent's way to its goal, planned again only as often as it has to be.</summary>
internal sealed class Route
{
    // A goal that creeps, as a chased enemy does, is followed up four times a second; one that leaps, at once.
    private const int FramesBetweenPlans = 15;
    private const float Leap = 5;

    private const int FramesBetweenShortcuts = 8;
    private const float NearCorner = 2;

    /// <summary>The goal first and the next corner last.</summary>
    private readonly List<Spot> corners = new(64);
    private int age;

    public Vector2 NextCorner => corners[^1].Point;

    public void Forget() => corners.Clear();

    /// <summary>
    /// Brings the route up to date, and gives its length. A corner within <paramref name="reach"/> counts as passed.
    /// </summary>
    public float Follow(PathFinder finder, Spot here, Spot goal, float reach)
    {
        age++;
        if (corners.Count == 0
            || (corners[0] != goal && (age >= FramesBetweenPlans || Vector2.Distance(corners[0].Point, goal.Point) > Leap)))
        {
            finder.Find(here, goal, corners);
            age = 0;
        }

        while (corners.Count > 1)
        {
            var distance = Vector2.Distance(here.Point, NextCorner);
            var looksAhead = distance < NearCorner || age % FramesBetweenShortcuts == 0;
            if (distance > reach && !(looksAhead && here.Sees(corners[^2])))
                break;
            corners.RemoveAt(corners.Count - 1);
        }

        var length = Vector2.Distance(here.Point, NextCorner);
        for (var i = 1; i < corners.Count; i++)
            length += Vector2.Distance(corners[i - 1].Point, corners[i].Point);
        return length;
    }
}
