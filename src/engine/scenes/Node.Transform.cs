namespace Ironkey.Engine;

// Space is left-handed: x right, y up, z forward. The place in the world is worked out only when it is asked for.
public sealed partial class Node
{
    private Vector3 localPosition;
    private Quaternion localRotation = Quaternion.Identity;
    private Vector3 localScale = Vector3.One;
    private Vector3 position;
    private Quaternion rotation;
    private Vector3 scale;
    private bool moved = true;
    private int moves;

    public Vector3 LocalPosition
    {
        get => localPosition;
        set => SetLocalPose(value, localRotation);
    }

    public Quaternion LocalRotation
    {
        get => localRotation;
        set => SetLocalPose(localPosition, value);
    }

    /// <summary>The local rotation as pitch, yaw and roll in degrees.</summary>
    public Vector3 LocalEuler
    {
        get => localRotation.Euler;
        set => LocalRotation = Quaternion.FromEuler(value);
    }

    public Vector3 LocalScale
    {
        get => localScale;
        set
        {
            localScale = value;
            MarkMoved();
        }
    }

    public Vector3 Position
    {
        get => Placed().position;
        set => LocalPosition = Parent?.ToLocal(value) ?? value;
    }

    public Quaternion Rotation
    {
        get => Placed().rotation;
        set => LocalRotation = Quaternion.Normalize(Parent is null ? value : Quaternion.Conjugate(Parent.Rotation) * value);
    }

    /// <summary>The scale in the world, axis by axis. Uneven scale does not skew turned children.</summary>
    public Vector3 Scale => Placed().scale;

    public Vector3 Forward => Rotation * Vector3.UnitZ;
    public Vector3 Right => Rotation * Vector3.UnitX;
    public Vector3 Up => Rotation * Vector3.UnitY;

    /// <summary>From this object's space to the world's, for row vectors.</summary>
    public Matrix4x4 Matrix
    {
        get
        {
            var matrix = Matrix4x4.CreateFromQuaternion(Rotation);
            matrix.X *= scale.X;
            matrix.Y *= scale.Y;
            matrix.Z *= scale.Z;
            matrix.Translation = position;
            return matrix;
        }
    }

    /// <summary>Differs from its last reading whenever the object may have moved in the world.</summary>
    public int MoveStamp => Placed().moves;

    public void SetLocalPose(Vector3 newPosition, Quaternion newRotation)
    {
        localPosition = newPosition;
        localRotation = newRotation;
        MarkMoved();
    }

    public Vector3 ToWorld(Vector3 localPoint) => Position + rotation * (localPoint * scale);

    public Vector3 ToLocal(Vector3 worldPoint) => Quaternion.Conjugate(Rotation) * (worldPoint - position) / scale;

    /// <summary>Turns the forward axis to a point, upright. A point at the object's own position changes nothing.</summary>
    public void LookAt(Vector3 point)
    {
        var direction = point - Position;
        if (direction.LengthSquared() > 1e-8f)
            Rotation = Quaternion.Facing(direction);
    }

    private void MarkMoved()
    {
        // Everything below a moved object is already marked.
        if (moved)
            return;
        moved = true;
        TellColliders();
        foreach (var child in children)
            child.MarkMoved();
    }

    private Node Placed()
    {
        if (moved)
            Place();
        return this;
    }

    private void Place()
    {
        if (Parent?.Placed() is { } parent)
        {
            position = parent.position + parent.rotation * (localPosition * parent.scale);
            rotation = parent.rotation * localRotation;
            scale = parent.scale * localScale;
        }
        else
        {
            (position, rotation, scale) = (localPosition, localRotation, localScale);
        }
        moved = false;
        moves++;
    }
}
