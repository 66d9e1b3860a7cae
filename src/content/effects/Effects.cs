using Ironkey.Engine;
using Ironkey.Engine.Graphics;

namespace Ironkey.Content;

/// <summary>The effects of a battle. Each plays whenever its object is shown, and can be sized by the object's scale.</summary>
public static partial class Effects
{
    private static readonly Color WhiteHot = Color.Hex(0xFFFBE0);
    private static readonly Color Gold = Color.Hex(0xFFD040);
    private static readonly Color Ember = Color.Hex(0xFF7A1E);
    private static readonly Color Soot = Color.Hex(0x4E4654);
    private static readonly Color Steam = Color.Hex(0xF4EEE6);

    /// <summary>Tin being struck.</summary>
    public static void Sparks(Node node) => Emit(node, Hit.Flash, Hit.Sparks, Hit.Stars);

    /// <summary>A firework going off, about 7 units in radius.</summary>
    public static void Blast(Node node) =>
        Emit(node, Firework.Smoke, Firework.Fire, Firework.Ring, Firework.Flash, Firework.Streaks, Firework.Stars);

    /// <summary>Left behind by something that flies forwards.</summary>
    public static void SmokeTrail(Node node) => Emit(node, Rocket.Smoke, Rocket.Flame, Rocket.Glitter);

    /// <summary>For an object at a muzzle, facing the way of the shot.</summary>
    public static void MuzzleFlash(Node node) => Emit(node, Muzzle.Tongue, Muzzle.Flash, Muzzle.Sparks);

    /// <summary>For an object at the middle of a figure that is on fire.</summary>
    public static void Burning(Node node) => Emit(node, Fire.Smoke, Fire.Flames, Fire.Embers);

    /// <summary>A flamethrower's jet, about 12 units long.</summary>
    public static void Flames(Node node) => Emit(node, Fire.Jet, Fire.JetCore, Fire.JetEmbers);

    private static void Emit(Node node, params ReadOnlySpan<ParticleStyle> styles)
    {
        foreach (var style in styles)
            node.Add(new ParticleEmitter(style));
    }
}
