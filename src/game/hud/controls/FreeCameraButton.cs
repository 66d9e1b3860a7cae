using Ironkey.Game.Hub;

namespace Ironkey.Game.Hud;

/// <summary>A pad that swings the third-person camera round the hero for as long as it is held.</summary>
public sealed class FreeCameraButton : ArenaComponent, IPointerListener
{
    /// <summary>Degrees for each unit of drag.</summary>
    private const float RotationSpeed = 0.4f;

    /// <summary>Whether the pad moves with the finger, as a small one does.</summary>
    public bool followsPointer;

    private Vector2 defaultPos;

    private Widget Pad => Node.Get<Widget>();

    public void OnPointerDown(PointerEvent pointer)
    {
        defaultPos = Pad.Offset;
        Arena.freeLookRig.freeCamera = true;
    }

    public void OnPointerDrag(PointerEvent pointer)
    {
        if (followsPointer)
            Pad.Center = pointer.Position;
        Turn(pointer.Delta.X);
    }

    public void OnPointerUp(PointerEvent pointer)
    {
        Pad.Offset = defaultPos;
        Arena.freeLookRig.freeCamera = false;
    }

    public void Turn(float sideways) => Arena.freeLookRig.Node.Rotation *= Quaternion.FromEuler(0, sideways * RotationSpeed, 0);
}
