using Ironkey.Engine.Animation;
using Ironkey.Game.Core;
using static Ironkey.Content.Rhythm;

namespace Ironkey.Content;

/// <summary>The first-person graphs: one for each weapon, and the walking bob that carries them all.</summary>
internal static class ViewGraph
{
    /// <summary>The object that <see cref="Bob"/> sways.</summary>
    public const string Swayed = "Sway";

    public static AnimationGraph Bob { get; } = new(new AnimationLayer(new(Animations.Hero.V, (0, Sway(0)),
        (1, Sway(0.05f)))
    { Easing = 0.1f }));

    public static AnimationGraph For(Rig arms, WeaponDesign weapon)
    {
        var clips = new WeaponClips(arms, weapon);
        var (draw, hold) = (new AnimationState(clips.Draw()), new AnimationState(clips.Idle()));
        Transition[] ways = [.. Attacks(weapon.Handling, clips, hold), .. clips.ReloadAndAim(hold),
            new(draw, hold) { AtEnd = true }];
        return new(new AnimationLayer(draw, ways), Jump()) { Accepts = WeaponClips.Told };
    }

    private static IEnumerable<Transition> Attacks(Handling handling, WeaponClips clips, AnimationState hold)
    {
        // The first attack comes last and asks for no number, so that every value of "Random" finds one.
        for (var index = handling.ViewAttacks.Length - 1; index >= 0; index--)
        {
            var attack = new AnimationState(
                new AnimationClip(handling.AttackSeconds,
                    clips.Record(handling.ViewAttacks[index]))
                { Loops = handling.Continuous });
            When[] chosen = index > 0 ? [When.Is(Animations.Hero.Random, index)] : [];
            yield return new(null, attack, [When.Trigger(Animations.Hero.Fire), .. chosen]) { Fade = 0.03f };
            yield return new(attack, hold, When.False(Animations.Hero.FireHeld)) { AtEnd = true };
            if (handling.Continuous)
                yield return new(hold, attack, When.True(Animations.Hero.FireHeld));
        }
    }

    /// <summary>The arms lag behind a leap, float at its top and dip on landing.</summary>
    private static AnimationLayer Jump()
    {
        var air = new AnimationState(new AnimationClip(0.8f,
            Track.Keys(Bones.Root, (0, Pose.Rest), (0.2f, Pose.Turned(3.5f, 0, 0)), (1, Pose.Turned(-1.5f, 0, 0)))));
        var landing = new AnimationState(new AnimationClip(0.35f,
            Track.Keys(Bones.Root, (0.25f, Pose.Moved(0, -0.12f, 0)), (1, Pose.Rest))));
        return new(new(), new(null, air, When.True(Animations.Hero.Jump)),
            new(air, landing, When.False(Animations.Hero.Jump)) { Fade = 0.08f })
        { Additive = true };
    }

    private static AnimationClip Sway(float reach) =>
        new(0.62f, Track.Of(Swayed, phase => Pose.Moved(Wave(phase) * reach, -Hop(phase * 2) * reach, 0))) { Loops = true };
}
