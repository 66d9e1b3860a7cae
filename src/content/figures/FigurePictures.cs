/*
 * Takes pictures of a toy by setting it up on the stage of a Snapshot and aiming a camera at it.
 * Portraits use a whole figure, built as a showpiece and so without a ragdoll, while icons use a
 * weapon's mesh alone in neutral paint. The lists are filled when an instance is constructed, and
 * a portrait's place in its list is its team's number.
 */
using Ironkey.Engine;
using Ironkey.Engine.Graphics;
using Ironkey.Game.Core;

namespace Ironkey.Content;

/// <summary>A figure's portraits, by team, and its weapons' icons.</summary>
public sealed class FigurePictures(FigureDesign design)
{
    /// <summary>The head.</summary>
    public IReadOnlyList<Sprite> Avatars { get; } = Portraits(design, 128, below: 0.3f, radius: 0.85f, armed: false);

    /// <summary>The bust, with a weapon in hand.</summary>
    public IReadOnlyList<Sprite> Busts { get; } = Portraits(design, 320, below: 1.15f, radius: 1.7f, armed: true);

    public IReadOnlyList<Sprite> WeaponIcons { get; } = [.. design.Weapons.Select(weapon =>
        Icon(weapon.Mesh, weapon.IconAngles))];

    /// <summary>The icon of a weapon or of a skin for it.</summary>
    public static Snapshot Icon(ToyMesh weapon, Vector3 angles, int pixels = 160) => new(pixels, pixels, stage =>
    {
        stage.LocalEuler = new(0, -90, 0);
        var node = stage.Add("Weapon");
        node.LocalEuler = angles;
        weapon.AddTo(node, closeUp: true).Material = ToyPaints.Neutral;
    })
    { Angles = new(8, 180, 0) };

    private static Sprite[] Portraits(FigureDesign design, int pixels, float below, float radius, bool armed)
    {
        // The field of view is worked out from this, so that the picture reaches just the radius
        // from its middle: 0.85 gives about 10.8 degrees.
        const float Distance = 9;
        var angles = new Vector3(2, 169, 0);
        // Puts the picture's lower edge at the given depth under the neck. An avatar spans from
        // 0.3 below it to 1.4 above.
        var middle = design.Size.Neck.Raised(radius - below);
        return [.. Enumerable.Range(0, 2).Select(team => new Snapshot(pixels, pixels, stage =>
        {
            var figure = Figure.Build(stage, design, showpiece: true);
            figure.Paint(ToyPaints.Team(team));
            figure.Animator.SetInt(Animations.Hero.Weapon, armed ? 0 : 1);
            // Build shows weapon 0 alone, so hiding that one leaves none in sight.
            figure.Weapons[0].Node.Shown = armed;
        })
        {
            Angles = angles,
            Eye = middle - Quaternion.FromEuler(angles) * Vector3.UnitZ * Distance,
            FieldOfView = 2 * float.RadiansToDegrees(MathF.Atan(radius / Distance)),
        })];
    }
}
