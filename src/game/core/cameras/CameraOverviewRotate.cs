namespace Ironkey.Game.Core.Cameras;

/// <summary>A pad on which a drag turns an overview camera about the vertical. Showing it turns the camera back.</summary>
public sealed class CameraOverviewRotate : Component, IPointerListener
{
    /// <summary>Degrees for each unit of drag.</summary>
    private const float speedRota = 0.2f;

    /// <summary>What is turned: the camera, within the place that it was given.</summary>
    public Node? offset;

    public void OnPointerDrag(PointerEvent pointer) => Turn(pointer.Delta.X);

    public void Turn(float sideways) => offset?.Rotation = Quaternion.FromEuler(0, sideways * speedRota, 0) * offset.Rotation;

    protected override void OnEnable() => offset?.LocalEuler = Vector3.Zero;
}
