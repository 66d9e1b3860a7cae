namespace Ironkey.Game.Modes.Tracks;

/// <summary>
/// Carries an object along a track, from sample to sample. At the end it starts over, so a track runs on past its target.
/// </summary>
public sealed class CoasterfollowerAdv : Component
{
    public required Node seatObject;
    public required IReadOnlyList<BezierFragment> fragments;

    /// <summary>The sample on which the seat starts.</summary>
    public int startingPositon;

    public bool canMove = true;

    /// <summary>Units in each physics step.</summary>
    public float speedFactor = 0.1f;

    /// <summary>Above 0, the seat runs the faster the further it is below <see cref="maxHeight"/>.</summary>
    public float powFactor;

    public float maxHeight = 20;

    private int indexCurrent;
    private float distanceToNextPoint;

    /// <summary>The share of the way to the next sample that lies behind.</summary>
    private float elapsed;

    private Vector3[] positions => field ??= [.. fragments.SelectMany(fragment => fragment.positions)];
    private Quaternion[] rotationss => field ??= [.. fragments.SelectMany(fragment => fragment.rotations)];
    private int indexNext => indexCurrent + 1;

    /// <summary>Picks the track up wherever the seat has been put, and moves on from there.</summary>
    public void SetNew()
    {
        SetOutFrom(NearestSample(seatObject.Position));
        canMove = true;
    }

    /// <summary>How far along the track the sample nearest to a point lies.</summary>
    public float DistanceAlong(Vector3 point)
    {
        var distance = 0f;
        for (var i = NearestSample(point); i > 0; i--)
            distance += Vector3.Distance(positions[i - 1], positions[i]);
        return distance;
    }

    protected override void OnStart()
    {
        SetOutFrom(startingPositon);
        PlaceSeat();
    }

    protected override void OnStep()
    {
        if (!canMove)
            return;

        var speed = speedFactor * MathF.Pow(maxHeight - seatObject.Position.Y, powFactor);

        // Where two fragments meet there are two samples in one place.
        if (speed > 0)
            elapsed = distanceToNextPoint > 0 ? elapsed + speed / distanceToNextPoint : 1;
        if (elapsed >= 1)
        {
            elapsed = 0;
            SetOutFrom(indexNext);
        }
        PlaceSeat();
    }

    private int NearestSample(Vector3 point)
    {
        var (nearest, least) = (0, float.MaxValue);
        for (var i = 0; i < positions.Length; i++)
        {
            var distance = Vector3.DistanceSquared(positions[i], point);
            if (distance < least)
                (nearest, least) = (i, distance);
        }
        return nearest;
    }

    private void SetOutFrom(int sample)
    {
        indexCurrent = sample == positions.Length - 1 ? 0 : sample;
        distanceToNextPoint = Vector3.Distance(positions[indexCurrent], positions[indexNext]);
    }

    private void PlaceSeat()
    {
        seatObject.Position = Vector3.Lerp(positions[indexCurrent], positions[indexNext], elapsed);
        seatObject.Rotation = Quaternion.Lerp(rotationss[indexCurrent], rotationss[indexNext], elapsed);
    }
}
