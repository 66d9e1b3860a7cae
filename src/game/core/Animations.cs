namespace Ironkey.Game.Core;

/// <summary>
/// Every name by which the rules and the content's animations agree: the parameters the rules set and the graphs read,
/// and the events that clips fire and components hear. Each is written here once, so a misspelling does not compile.
/// </summary>
public static class Animations
{
    /// <summary>A hero's body, the first-person arms and walking bob, and the showcase figures.</summary>
    public static class Hero
    {
        /// <summary>Sideways and forward stride, each -1 to 1, in the body's legs.</summary>
        public static readonly FloatParameter X = new("X");
        public static readonly FloatParameter Y = new("Y");

        /// <summary>The first-person bob's pace: how hard the stick is pushed.</summary>
        public static readonly FloatParameter V = new("V");

        public static readonly BoolParameter Jump = new("Jump");

        /// <summary>A third-person attack that repeats, as a bot aims or another client's hero holds fire.</summary>
        public static readonly BoolParameter Shoot = new("Shoot");

        /// <summary>Fire held down, for the weapons that keep going while it is.</summary>
        public static readonly BoolParameter FireHeld = new("Fire");

        public static readonly BoolParameter Aim = new("Aim");
        public static readonly BoolParameter Dancing = new("Dancing");

        /// <summary>The weapon in hand, 0 or 1.</summary>
        public static readonly IntParameter Weapon = new("Weapon");

        public static readonly IntParameter DanceId = new("DanceId");

        /// <summary>Above 0, the fall spins: the killer's damage type.</summary>
        public static readonly IntParameter DeathType = new("DeathType");

        /// <summary>Which of a weapon's swings plays next.</summary>
        public static readonly IntParameter Random = new("Random");

        /// <summary>Seconds from one repeated attack to the next, and one reload's length.</summary>
        public static readonly FloatParameter AttackInterval = new("AttackInterval");
        public static readonly FloatParameter ReloadTime = new("ReloadTime");

        public static readonly TriggerParameter Fire = new("Fire");

        /// <summary>Another client's shot, as the Scout and most kits show it, and the Soldier's.</summary>
        public static readonly TriggerParameter ShootNow = new("ShootNow");
        public static readonly TriggerParameter ShootX = new("ShootX");

        public static readonly TriggerParameter SwitchWeapon = new("SwitchWeapon");
        public static readonly TriggerParameter Reload = new("Reload");
        public static readonly TriggerParameter Death = new("Death");
        public static readonly TriggerParameter Relive = new("Relive");
        public static readonly TriggerParameter Dance = new("Dance");

        /// <summary>A robot bows to set down its bomb.</summary>
        public static readonly TriggerParameter Deploy = new("Deploy");
    }

    /// <summary>The Engineer's buildings.</summary>
    public static class Building
    {
        public static readonly TriggerParameter Death = new("Death");

        /// <summary>A sentry's guns, while it has a target.</summary>
        public static readonly BoolParameter Fire = new("Fire");

        public static readonly TriggerParameter FireRocket = new("FireRocket");
    }

    /// <summary>The robots' tank and the door it comes out of.</summary>
    public static class Tank
    {
        public static readonly TriggerParameter Start = new("Start");

        /// <summary>The tank settles and heaves its bomb out.</summary>
        public static readonly TriggerParameter Deploy = new("Deploy");
    }

    /// <summary>What opens and closes: the spawn rooms' doors, a parachute, the fortune wheel's drawer.</summary>
    public static class Opening
    {
        public static readonly TriggerParameter Open = new("Open");
        public static readonly TriggerParameter Close = new("Close");
    }

    /// <summary>The match clock, which pulses in each of its last seconds.</summary>
    public static class Clock
    {
        public static readonly TriggerParameter Action = new("Action");
    }

    /// <summary>The events that clips fire, as the components that hear them match them.</summary>
    public static class Events
    {
        /// <summary>A hero's shot or blow lands, or a robot's gun fires.</summary>
        public const string Fire = "Fire";
        public const string FireTypeActive = "FireTypeActive";

        /// <summary>A blow is over, so its hit volume goes.</summary>
        public const string FinishFire = "FinishFire";
        public const string FinishFireTypeActive = "FinishFireTypeActive";

        /// <summary>The bow is let down after a shot.</summary>
        public const string FinishReloadBow = "FinishReloadBow";

        public const string EndDance = "EndDance";

        /// <summary>One of a sentry's barrels fires.</summary>
        public const string SentryShot = "_Shoot";

        /// <summary>A building's model has put itself together.</summary>
        public const string BuildCompleted = "BuildCompleted";
    }
}
