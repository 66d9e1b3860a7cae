namespace Ironkey.Game.Modes.Tracks;

/// <summary>
/// A track, laid piece by piece like a toy railway's: <c>new BezierManager(start, yaw: 0).Straight(20, rise: 3).Bend(90, 12)</c>.
/// Once laid it is only read, so apps can share it.
/// </summary>
public sealed class BezierManager(Vector3 start, float yaw)
{
    public int splinePoints = 20;

    /// <summary>The length of a fragment that has not been reshaped.</summary>
    public float distance = 5;

    public readonly List<BezierFragment> fragments = [];

    public Vector3 End => fragments is [.., var last] ? last.pointB : start;

    private Quaternion Heading => fragments is [.., var last] ? last.rotations[^1] : Quaternion.FromEuler(0, yaw, 0);

    /// <summary>Adds a fragment that runs straight on from the end.</summary>
    public BezierFragment addPoint()
    {
        var (from, reach) = (End, Heading * Vector3.UnitZ * distance);
        var fragment = new BezierFragment { nbPoints = splinePoints };
        fragment.generateBezierFragmentCubic(from, from + reach * 0.25f, from + reach * 0.75f, from + reach);
        fragments.Add(fragment);
        return fragment;
    }

    /// <summary>Runs straight on. A rise or a fall begins and ends level.</summary>
    public BezierManager Straight(float length, float rise = 0) => Lay(new Vector3(0, rise, length), 0, length / 3);

    /// <summary>Turns by up to a quarter of a circle: to the right, or with negative degrees to the left.</summary>
    public BezierManager Bend(float degrees, float radius)
    {
        var angle = float.DegreesToRadians(MathF.Abs(degrees));
        var end = new Vector3(MathF.CopySign(1 - MathF.Cos(angle), degrees), 0, MathF.Sin(angle)) * radius;

        // With handles of this length a cubic is all but an arc.
        return Lay(end, degrees, radius * MathF.Tan(angle / 4) * 4 / 3);
    }

    private BezierManager Lay(Vector3 offset, float turn, float handle)
    {
        var (from, heading) = (End, Heading);
        var to = from + heading * offset;
        var reach = heading * Vector3.UnitZ * handle;
        addPoint().generateBezierFragmentCubic(from, from + reach, to - Quaternion.About(Vector3.UnitY, turn) * reach, to);
        return this;
    }
}
