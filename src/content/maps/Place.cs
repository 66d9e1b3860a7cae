using Ironkey.Engine;

namespace Ironkey.Content;

/// <summary>Where something stands and which way it faces, in degrees. At a yaw of 0 it faces +z, at 90 +x.</summary>
public readonly record struct Place(Vector3 Position, float Yaw = 0, float Pitch = 0)
{
    public Place(float x, float y, float z, float yaw = 0) : this(new Vector3(x, y, z), yaw)
    {
    }

    public Quaternion Rotation => Quaternion.FromEuler(Pitch, Yaw, 0);

    /// <summary>The same place in the other half of a map.</summary>
    public Place Opposite => new(Position * new Vector3(-1, 1, -1), Yaw + 180, Pitch);

    public static Place Looking(Vector3 from, Vector3 at)
    {
        var angles = Quaternion.Facing(at - from).Euler;
        return new Place(from, angles.Y, angles.X);
    }

    /// <summary>A place given in this one's own space.</summary>
    public Place Offset(float x, float y, float z, float yaw = 0) => new(Position + Rotation * new Vector3(x, y, z), Yaw + yaw);

    public static implicit operator Place(Vector3 position) => new(position);
}
