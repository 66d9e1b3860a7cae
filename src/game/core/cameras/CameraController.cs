namespace Ironkey.Game.Core.Cameras;

/// <summary>A camera rig that glides after its target, and pulls the camera in front of any wall between the two.</summary>
public sealed class CameraController : Component
{
    private const float SightHeight = 2;
    private const float WallClearance = 3;

    public Node? targetLook;
    public required float speed;

    /// <summary>The pitch pivot.</summary>
    public required Node cameraH;

    /// <summary>Where the camera sits when nothing is in the way.</summary>
    public required Node cameraChild;

    /// <summary>The piece that slides forward past walls.</summary>
    public required Node cameraC;

    public required LayerMask layerMask;

    /// <summary>While set, the rig keeps its own rotation.</summary>
    public bool freeCamera;

    public void SetCamH(Quaternion rotation) => cameraH.LocalRotation = rotation;

    // The rig stands still while it is off, and must not then fly in from across the map.
    protected override void OnEnable()
    {
        if (targetLook.Exists())
            Follow(targetLook, 1);
    }

    protected override void OnAfterAnimation()
    {
        if (targetLook.Exists())
            Follow(targetLook, Math.Min(1, speed * Time.Delta));
    }

    private void Follow(Node target, float share)
    {
        Node.Position = Vector3.Slerp(Node.Position, target.Position, share);
        if (!freeCamera)
            Node.Rotation = target.Rotation;

        // Cast from the target, so that the wall nearest to it counts, however thick it is and whatever lies behind it.
        var eye = target.Position.Raised(SightHeight);
        cameraC.LocalPosition = App.Physics.Linecast(eye, cameraChild.Position, layerMask, out var hit)
            ? new Vector3(0, 0, Vector3.Distance(cameraChild.Position, hit.Point) + WallClearance)
            : Vector3.Lerp(cameraC.LocalPosition, Vector3.Zero, share);
    }
}
