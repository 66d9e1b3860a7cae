using Ironkey.Engine;
using Ironkey.Engine.Animation;
using Ironkey.Game.Core;
using static Ironkey.Content.Rhythm;

namespace Ironkey.Content;

/// <summary>Turns a weapon's moves into clips for one rig: a whole figure's, or the first-person arms'.</summary>
internal sealed class WeaponClips(Rig rig, WeaponDesign weapon, Proportions? body = null)
{
    private const int Steps = 40;

    /// <summary>
    /// What every hero's kit tells its animator in either view, so a graph takes these even where its weapons do not
    /// reload or have one swing only.
    /// </summary>
    public static readonly AnimatorParameter[] Told = [Animations.Hero.ReloadTime, Animations.Hero.Reload,
        Animations.Hero.Random];

    // First-person shoulders are out of sight, so they may go wherever the hands need them.
    private readonly float shoulderSlide = body is null ? 3 : 0.3f;

    public AnimationClip Idle() =>
        new(3.2f, Record(phase => new(new(0.008f * Wave(phase), 0.014f * Wave(phase * 2), 0)))) { Loops = true };

    public AnimationClip Draw() =>
        new(0.32f, Record(phase =>
            new Grasp(new(0.1f, body is null ? -0.9f : -0.35f, -0.3f), new(50, -15, 0)) * MathF.Pow(1 - phase, 3)));

    public Track[] Record(Move move) =>
        rig.Record(Steps, (poser, phase) =>
            Apply(poser, move(phase) + (body is null ? weapon.Handling.ViewHold : weapon.Handling.Hold)));

    /// <summary>The ways into and out of reloading and aiming, for a weapon that does either.</summary>
    public IEnumerable<Transition> ReloadAndAim(AnimationState hold, params When[] conditions)
    {
        if (weapon.Handling.Reload is { } reloading)
        {
            var clip = new AnimationClip(1.5f, Record(reloading));
            var reload = new AnimationState(clip) { SecondsFrom = Animations.Hero.ReloadTime };
            yield return new(null, reload, [When.Trigger(Animations.Hero.Reload), .. conditions]);
            yield return new(reload, hold) { AtEnd = true };
        }
        if (weapon.Handling.Aim is { } aiming)
        {
            var aim = new AnimationState(new AnimationClip(weapon.Handling.AimSeconds, Record(aiming)));
            yield return new(hold, aim, When.True(Animations.Hero.Aim));
            yield return new(aim, hold, When.False(Animations.Hero.Aim));
        }
    }

    private void Apply(Poser poser, Grasp grasp)
    {
        if (body is not null)
        {
            poser.Turn(Bones.Chest, grasp.Chest);
            poser.Turn(Bones.Head, new(-grasp.Chest.X / 2, -grasp.Chest.Y, 0));
        }

        var (place, rotation) = (grasp.Place + (body?.Collar ?? Vector3.Zero), Quaternion.FromEuler(grasp.Angles));
        poser.Reach(Bones.Right, place, rotation, shoulderSlide);
        if (weapon.LeftGrip is { } grip)
        {
            var turn = rotation * Quaternion.FromEuler(weapon.LeftGripAngles);
            poser.Reach(Bones.Left, place + rotation * (grip + grasp.Left), turn, shoulderSlide);
        }

        var spin = Quaternion.FromEuler(0, 0, grasp.Spin);
        var size = 1 - 0.999f * grasp.Spent;
        poser[Bones.Action] = new Pose(grasp.Slide + weapon.Axle - spin * weapon.Axle, spin, Vector3.One);
        poser[Bones.Round] = new Pose(grasp.Round + weapon.Muzzle * (1 - size), Quaternion.Identity, new Vector3(size));
    }
}
