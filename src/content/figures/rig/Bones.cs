namespace Ironkey.Content;

/// <summary>The names of the bones that every figure has. Left is the figure's own, towards -x.</summary>
public static class Bones
{
    public const string Root = "Skeleton";
    public const string Hips = "Hips";
    public const string Tail = "Tail";
    public const string Waist = "Waist";
    public const string Spine = "Spine";
    public const string Chest = "Chest";
    public const string Key = "Key";
    public const string Head = "Head";
    public const string Jaw = "Jaw";

    /// <summary>In the right fist. Guns point along +z, clubs along +y.</summary>
    public const string Weapon = "Weapon";

    /// <summary>A weapon's moving part, which slides and spins about its z axis: a pump, a crank, a ring of barrels.</summary>
    public const string Action = "Action";

    /// <summary>The round that shows in a weapon.</summary>
    public const string Round = "Round";

    public static readonly Side Left = new(-1, "EarL", "UpperArmL", "ForearmL", "HandL", "ThighL", "ShinL", "FootL");
    public static readonly Side Right = new(1, "EarR", "UpperArmR", "ForearmR", "HandR", "ThighR", "ShinR", "FootR");
    public static readonly IReadOnlyList<Side> Sides = [Left, Right];

    /// <summary>Every bone, in the order by which meshes number them.</summary>
    public static readonly IReadOnlyList<string> All = [.. Rig.Body(new Proportions()).Joints.Select(joint => joint.Name)];
}

/// <summary>The bones of one side of a figure. <paramref name="X"/> is -1 on the left and 1 on the right.</summary>
public sealed record Side(float X, string Ear, string UpperArm, string Forearm, string Hand, string Thigh, string Shin,
    string Foot)
{
    /// <summary>A point given for the right side, on this side.</summary>
    public Vector3 Of(Vector3 point) => point with { X = point.X * X };
}
