namespace Ironkey.Game.Core;

/// <summary>The tags by which volumes tell what has touched them.</summary>
public static class Tags
{
    /// <summary>A hero's body.</summary>
    public const string Player = "Player";

    /// <summary>A briefcase.</summary>
    public const string Vali = "Vali";

    /// <summary>Whatever hurts once on entering a hit-box: projectiles, blasts and swings.</summary>
    public const string Bullet = "Bullet";

    /// <summary>Whatever hurts in every physics step of a contact.</summary>
    public const string ThrowFire = "ThrowFire";

    public const string Medkit = "Medkit";
    public const string Ammo = "Ammo";

    /// <summary>A dispenser's body, and its supply zone.</summary>
    public const string Dispenser = "Dispenser";

    /// <summary>A sentry's body.</summary>
    public const string Turret = "Turret";

    /// <summary>A teleporter's pad.</summary>
    public const string Teleport = "Teleport";
    public const string Cage = "Cage";
}
