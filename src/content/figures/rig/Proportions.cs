namespace Ironkey.Content;

/// <summary>
/// Where a figure's joints are at rest, measured from between its feet; pairs are given for the right side.
/// At rest no bone is turned, and arms and legs hang straight down.
/// </summary>
public sealed record Proportions
{
    public Vector3 Hip { get; init; } = new(0.3f, 1.5f, 0);
    public float Ankle { get; init; } = 0.22f;
    public Vector3 Shoulder { get; init; } = new(0.66f, 2.6f, 0);

    /// <summary>From the shoulder to the middle of the fist; the elbow is half way.</summary>
    public float Arm { get; init; } = 1.25f;

    public Vector3 Neck { get; init; } = new(0, 2.85f, 0);
    public Vector3 Jaw { get; init; } = new(0, 3.1f, 0);

    /// <summary>The root of whatever flops on the head: ears, plumes, tufts.</summary>
    public Vector3 Ear { get; init; } = new(0.25f, 3.75f, 0);

    /// <summary>Where a hat's brim sits. Hats are made for a head 1 wide.</summary>
    public Vector3 Hat { get; init; } = new(0, 3.7f, 0);

    /// <summary>Where the key enters the back.</summary>
    public Vector3 Key { get; init; } = new(0, 2.3f, -0.45f);

    public Vector3 Tail { get; init; } = new(0, 1.55f, -0.42f);

    /// <summary>The radii of the trunk and the head, for the ragdoll.</summary>
    public float Girth { get; init; } = 0.5f;

    public float HeadRadius { get; init; } = 0.5f;

    /// <summary>From the hip to the ankle; the knee is half way.</summary>
    public float Leg => Hip.Y - Ankle;

    /// <summary>The point between the shoulders.</summary>
    public Vector3 Collar => Shoulder with { X = 0 };
}
