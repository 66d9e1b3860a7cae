namespace Ironkey.Engine.Animation;

/// <summary>How an object differs from its rest: moved and turned in its parent's space, and scaled.</summary>
public readonly record struct Pose(Vector3 Offset, Quaternion Rotation, Vector3 Scale)
{
    public static Pose Rest => new(Vector3.Zero, Quaternion.Identity, Vector3.One);

    public static Pose Moved(float x, float y, float z) => Rest with { Offset = new Vector3(x, y, z) };

    public static Pose Turned(float pitch, float yaw, float roll) =>
        Rest with { Rotation = Quaternion.FromEuler(pitch, yaw, roll) };

    public static Pose Scaled(float factor) => Rest with { Scale = new Vector3(factor) };

    public static Pose Lerp(in Pose from, in Pose to, float amount)
    {
        var (a, b) = (from.Rotation.AsVector4(), to.Rotation.AsVector4());
        var rotation = Vector4.Normalize(Vector4.Lerp(a, Vector4.Dot(a, b) < 0 ? -b : b, amount));
        return new(Vector3.Lerp(from.Offset, to.Offset, amount), rotation.AsQuaternion(),
            Vector3.Lerp(from.Scale, to.Scale, amount));
    }

    /// <summary>The first pose with the second on top of it.</summary>
    public static Pose operator +(in Pose under, in Pose over) =>
        new(under.Offset + over.Offset, over.Rotation * under.Rotation, under.Scale * over.Scale);
}
