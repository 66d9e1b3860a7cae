using Ironkey.Game.Core;

namespace Ironkey.Game.Heroes.Buildings;

/// <summary>
/// The preview of a building in front of its Engineer. It refuses ground that is missing, uneven or taken by scenery.
/// </summary>
public sealed class BlueprintController : Component
{
    public const float distanceRay = 3;

    /// <summary>The ball that must be free of scenery, and how far over the ground its middle is.</summary>
    private const float RoomRadius = 1.15f;
    private const float RoomHeight = 1.6f;

    /// <summary>The four corners in the preview's space, in order round it, from which rays feel for the ground.</summary>
    public required IReadOnlyList<Vector3> drawnPoints;

    /// <summary>The see-through building. It settles on the ground, and marks where the real one will stand.</summary>
    public required Node site;

    public required Material accepted;
    public required Material rejected;
    public LayerMask LayerMask = Layers.Scenery;

    /// <summary>Corners must differ in height by less than this.</summary>
    public float doDoc = 0.4f;

    public bool reject;

    private MeshRenderer Ghost => field ??= site.FindBelow<MeshRenderer>()!;

    protected override void OnEnable() => OnAfterAnimation();

    protected override void OnAfterAnimation()
    {
        var ground = FlatGround();
        site.Position = Node.Position with { Y = ground ?? Node.Position.Y };
        reject = ground is null || App.Physics.CheckSphere(site.Position.Raised(RoomHeight), RoomRadius, LayerMask);
        Ghost.Material = reject ? rejected : accepted;
    }

    /// <summary>The height of the ground, if it lies level under the corners.</summary>
    private float? FlatGround()
    {
        Span<float> hits = stackalloc float[4];
        for (var i = 0; i < hits.Length; i++)
        {
            if (!App.Physics.Raycast(Node.ToWorld(drawnPoints[i]), -Vector3.UnitY, distanceRay, LayerMask, out var hit))
                return null;
            hits[i] = hit.Point.Y;
        }
        var level = IsLevel(hits[0], hits[1]) && IsLevel(hits[1], hits[2]) && IsLevel(hits[0], hits[3]);
        return level ? (hits[0] + hits[2]) / 2 : null;
    }

    private bool IsLevel(float a, float b) => Math.Abs(a - b) < doDoc;
}
