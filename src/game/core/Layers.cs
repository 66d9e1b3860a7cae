namespace Ironkey.Game.Core;

/// <summary>The game's layers, and the masks made of them.</summary>
public static class Layers
{
    public static readonly Layer Default = new(0);

    /// <summary>Drawn over the world by the first-person camera, so that walls never cut into it.</summary>
    public static readonly Layer FirstPerson = new(1);

    /// <summary>Projectiles, blasts, flames and swings.</summary>
    public static readonly Layer Harm = new(2);

    public static readonly Layer Ground = new(3);
    public static readonly Layer Wall = new(4);
    public static readonly Layer Prop = new(5);

    /// <summary>Unseen bounds of a map: they stop heroes, but not shots or sight.</summary>
    public static readonly Layer Barrier = new(6);

    /// <summary>Spawn-room doors: solid while shut, and left out of the navigation mesh.</summary>
    public static readonly Layer Door = new(7);

    public static readonly Layer Hero = new(8);
    public static readonly Layer HitBox = new(9);
    public static readonly Layer Ragdoll = new(10);
    public static readonly Layer Building = new(11);
    public static readonly Layer Teleporter = new(12);

    /// <summary>Pickups and supply zones, which are met by hit-boxes.</summary>
    public static readonly Layer Supply = new(13);

    /// <summary>Kill volumes and objective zones, which are met by heroes' bodies.</summary>
    public static readonly Layer Zone = new(14);

    /// <summary>What can be stood on, and what stops shots and sight.</summary>
    public static readonly LayerMask Scenery = Ground | Wall | Prop | Door;

    /// <summary>What a bot looks for enemies on.</summary>
    public static readonly LayerMask Targets = Hero | Building | Teleporter;
}
