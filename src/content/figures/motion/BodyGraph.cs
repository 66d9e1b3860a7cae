/*
 * Builds the layers that animate a figure seen from outside, driven by the parameters in
 * Animations.Hero. For stacks one layer from each builder, and the builders draw their clips from
 * Gaits, Dances, WeaponClips and Stance. The layers share parameters but no states, so one trigger
 * can move several at once: Death stops the key, returns the weapon to its hold and starts the
 * fall. A transition with a null source is not tied to one state.
 */
using Ironkey.Engine.Animation;
using Ironkey.Game.Core;
using static Ironkey.Content.Rhythm;

namespace Ironkey.Content;

/// <summary>The third-person graph: legs, then arms and weapon over them, then what takes the whole body.</summary>
internal static class BodyGraph
{
    private static readonly TriggerParameter[] AttackTriggers = [Animations.Hero.ShootNow, Animations.Hero.ShootX,
        Animations.Hero.Fire];

    public static AnimationGraph For(FigureDesign design) =>
        new(Legs(design), Arms(design), WholeBody(design.Size), Key(), Revival())
        {
            Accepts = WeaponClips.Told,
        };

    private static AnimationLayer Legs(FigureDesign design)
    {
        Vector2[] ways = [Vector2.UnitY, -Vector2.UnitY, Vector2.UnitX, -Vector2.UnitX];
        var runs = ways.Select(way => (way, Gaits.Run(design.Size, design.Gait, way)));
        var ground = new AnimationState(Animations.Hero.X, Animations.Hero.Y,
            [(Vector2.Zero, Gaits.Idle(design.Size, design.Gait)), .. runs])
        { Easing = 0.06f };
        var air = new AnimationState(Gaits.Jump(design.Size));
        // The jump clip has no transition at its end, so the legs stay in the air until Jump turns
        // false.
        return new(ground, new(ground, air, When.True(Animations.Hero.Jump)), new(air, ground, When.False(Animations.Hero.Jump)));
    }

    /// <summary>
    /// A weapon's position in design.Weapons is the value of the Weapon parameter that selects it.
    /// The first one gives the starting hold, so there must be at least one.
    /// </summary>
    private static AnimationLayer Arms(FigureDesign design)
    {
        var clips = design.Weapons.Select(weapon => new WeaponClips(design.Rig, weapon, design.Size)).ToArray();
        var holds = Array.ConvertAll(clips, weapon => new AnimationState(weapon.Idle()));
        var ways = new List<Transition>();
        for (var index = 0; index < clips.Length; index++)
        {
            var (hold, inHand) = (holds[index], When.Is(Animations.Hero.Weapon, index));
            var draw = new AnimationState(clips[index].Draw());
            ways.Add(new(null, hold, When.Trigger(Animations.Hero.Death), inHand));
            ways.Add(new(null, draw, When.Trigger(Animations.Hero.SwitchWeapon), inHand) { Fade = 0.04f });
            ways.Add(new(draw, hold) { AtEnd = true });
            // Covers a change of Weapon without the SwitchWeapon trigger, going straight from
            // another hold to this one.
            ways.AddRange(holds.Where(other => other != hold).Select(other => new Transition(other, hold, inHand)));
            ways.AddRange(Work(design.Weapons[index].Handling, clips[index], hold, inHand));
        }
        return new(holds[0], [.. ways]);
    }

    private static IEnumerable<Transition> Work(Handling handling, WeaponClips clips, AnimationState hold, When inHand)
    {
        // The single and the repeated attack share these tracks and events. Event times are
        // phases: with Strike.Begin at 0.08 and 0.55 seconds, a single attack fires after 0.044
        // seconds.
        var tracks = clips.Record(handling.Attack);
        (float, string)[] events = handling.Continuous
            ? [(handling.Strike.Begin, Animations.Events.Fire)]
            : [(handling.Strike.Begin, Animations.Events.Fire), (handling.Strike.End, Animations.Events.FinishFire)];
        if (handling.Aim is not null)
            events = [.. events, (handling.Strike.End, Animations.Events.FinishReloadBow)];

        var once = new AnimationState(new AnimationClip(handling.AttackSeconds, tracks) { Events = events });
        foreach (var trigger in AttackTriggers)
            yield return new(null, once, When.Trigger(trigger), inHand) { Fade = 0.04f };
        yield return new(once, hold) { AtEnd = true };

        var repeated = new AnimationState(new AnimationClip(handling.AttackSeconds, tracks) { Events = events, Loops = true })
        {
            SecondsFrom = Animations.Hero.AttackInterval,
        };
        // Starts from the hold alone, so a draw or a single attack plays out first. The hold
        // belongs to this weapon, so inHand is not needed.
        yield return new(hold, repeated, When.True(Animations.Hero.Shoot)) { Fade = 0.04f };
        if (handling.Continuous)
            yield return new(hold, repeated, When.True(Animations.Hero.FireHeld));
        // Both inputs must be off and the clip at its end, so a repeat once begun is finished.
        yield return new(repeated, hold, When.False(Animations.Hero.Shoot),
            When.False(Animations.Hero.FireHeld))
        { AtEnd = true };

        foreach (var way in clips.ReloadAndAim(hold, inHand))
            yield return way;
    }

    private static AnimationLayer WholeBody(Proportions size)
    {
        var free = new AnimationState();
        var dances = Dances.For(size).Select(clip => new AnimationState(clip));
        // The deaths and the bow have no way out at their end and stay until another trigger. A
        // DeathType above 0 meets the conditions of both deaths, so the spinning one is listed
        // first. A dance's position in the sequence is its DanceId.
        return new(free,
        [
            new(null, free, When.Trigger(Animations.Hero.Relive)) { Fade = 0.2f },
            new(null, new(Gaits.Death(size, spins: 1)), When.Trigger(Animations.Hero.Death),
                When.Above(Animations.Hero.DeathType, 0)),
            new(null, new(Gaits.Death(size, spins: 0)), When.Trigger(Animations.Hero.Death)),
            new(null, new(Bow(size)), When.Trigger(Animations.Hero.Deploy)) { Fade = 0.2f },
            .. dances.SelectMany((dance, id) => new Transition[]
            {
                new(null, dance, When.Trigger(Animations.Hero.Dance), When.Is(Animations.Hero.DanceId, id)) { Fade = 0.2f },
                new(dance, free, When.False(Animations.Hero.Dancing)) { Fade = 0.2f },
                new(dance, free) { AtEnd = true, Fade = 0.3f },
            }),
        ]);
    }

    /// <summary>Rears up and bows to the ground, which sets down whatever rides on the back.</summary>
    private static AnimationClip Bow(Proportions size) => new(1.6f, Stance.Record(size, 24, phase =>
    {
        // Rearing peaks at phase 0.25 and overlaps the bow, which begins at 0.35. From 0.9 on,
        // waist and chest pitch 55 + 32 = 87 degrees together.
        var (reared, bowed) = (Arc(phase, 0, 0.5f), Ease(phase, 0.35f, 0.9f));
        return new Stance
        {
            Hips = new(0, -0.05f - 0.2f * bowed, -0.15f * bowed),
            Waist = new(55 * bowed - 10 * reared, 0, 0),
            Chest = new(32 * bowed - 10 * reared, 0, 0),
            Feet = new(0.2f, 0, 0),
            Hands = Vector3.Lerp(Stance.Hanging, new(0.7f, 0.6f, 0), MathF.Max(reared, bowed)),
        };
    }));

    private static AnimationLayer Key()
    {
        var turn = Track.Of(Bones.Key, phase => Pose.Turned(0, 0, 360 * phase));
        var turning = new AnimationState(new AnimationClip(2.2f, turn) { Loops = true });
        return new(turning, new(turning, new(), When.Trigger(Animations.Hero.Death)),
            new(null, turning, When.Trigger(Animations.Hero.Relive)));
    }

    /// <summary>Springs up to full size, freshly wound.</summary>
    private static AnimationLayer Revival()
    {
        // The scale starts at 1 - 0.6 = 0.4, overshoots to about 1.25 at phase 0.25 and settles on
        // 1. The key spins back three whole turns, so both tracks end at their neutral pose.
        var spring = new AnimationState(new AnimationClip(0.6f,
            Track.Of(Bones.Root, phase => Pose.Scaled(1 - 0.6f * MathF.Pow(1 - phase, 3) * Wave(phase * 2 + 0.25f))),
            Track.Of(Bones.Key, phase => Pose.Turned(0, 0, -1080 * Ease(phase, 0, 1)))));
        return new(new(), new Transition(null, spring, When.Trigger(Animations.Hero.Relive)) { Fade = 0 }) { Additive = true };
    }
}
