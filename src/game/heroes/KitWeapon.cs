namespace Ironkey.Game.Heroes;

/// <summary>
/// One of a kit's weapons, in both views. Held together so that switching weapons cannot take one weapon's model with
/// another's reach. A robot's weapon has only its sounds.
/// </summary>
public sealed class KitWeapon
{
    /// <summary>The third-person model, which a weapon's skin replaces.</summary>
    public Node? Model { get; set; }

    /// <summary>Where the third-person aim rig aims from.</summary>
    public Node? AimOrigin { get; init; }

    public Node? FirstPerson { get; init; }
    public Animator? FirstPersonAnimator { get; init; }

    /// <summary>The attack range that a bot keeps to.</summary>
    public float Reach { get; init; }

    /// <summary>The aim rig's iterations, where this weapon wants other than the rig's own.</summary>
    public int? LookIterations { get; init; }

    /// <summary>The HUD's button for it.</summary>
    public Sprite? Icon { get; init; }

    public SoundClip? ShotSound { get; init; }
    public SoundClip? ReloadSound { get; init; }
}
