using Ironkey.Engine;

namespace Ironkey.Content;

/// <summary>A weapon, measured from the middle of the right fist, through which its handle runs along y.</summary>
public sealed record WeaponDesign
{
    public required string Name { get; init; }

    /// <summary>
    /// On <see cref="Bones.Weapon"/>; what moves is on <see cref="Bones.Action"/> and <see cref="Bones.Round"/>.
    /// </summary>
    public required ToyMesh Mesh { get; init; }

    public required Handling Handling { get; init; }

    /// <summary>Where shots leave, or the part of a club that strikes.</summary>
    public required Vector3 Muzzle { get; init; }

    /// <summary>Where the muzzle rests in first person, seen from the eyes.</summary>
    public Vector3 ViewMuzzle => Handling.ViewHold.Place + Quaternion.FromEuler(Handling.ViewHold.Angles) * Muzzle;

    /// <summary>Where the left fist holds on; none leaves that arm free.</summary>
    public Vector3? LeftGrip { get; init; }

    /// <summary>How the left fist is turned. By default it closes round a barrel from below.</summary>
    public Vector3 LeftGripAngles { get; init; } = new(0, 90, 90);

    /// <summary>A point of the line along z about which <see cref="Bones.Action"/> spins.</summary>
    public Vector3 Axle { get; init; }

    /// <summary>How the weapon is turned for its icon, which looks at its right side.</summary>
    public Vector3 IconAngles { get; init; } = new(-20, 12, 0);
}
