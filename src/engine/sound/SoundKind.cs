namespace Ironkey.Engine.Sound;

/// <summary>What a clip is for, which decides how loud it is made and how the mixer treats it.</summary>
public enum SoundKind
{
    /// <summary>Heard all the time and so kept quiet: steps, ticks, ricochets.</summary>
    Detail,
    Effect,
    Blast,
    Voice,

    /// <summary>A running machine, made to be looped.</summary>
    Hum,

    /// <summary>A few notes that tell the player something. Never detuned.</summary>
    Sting,

    /// <summary>Made to be looped. Never detuned, and never pushed out by other sounds.</summary>
    Music,
}
