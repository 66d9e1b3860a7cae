namespace Ironkey.Engine.Graphics;

/// <summary>One particle at one moment.</summary>
/// <param name="Streak">From its tail to its position.</param>
/// <param name="Rank">From 0 to 1, evenly spread over a run. Where not all are drawn, those of low rank are.</param>
public readonly record struct Particle(
    ParticleStyle Style, Vector3 Position, Vector3 Streak, float Radius, float Angle, Color Color, float Rank);

/// <summary>
/// The particles of one playing of an emitter. None is stored or stepped: each is worked out from its number and its age when
/// it is drawn, so all that a frame does is note where a stream's newest were born.
/// </summary>
public sealed class ParticleRun
{
    private const double GoldenRatio = 1.6180339887;

    private readonly ParticleStyle style;
    private readonly (Vector3 Position, Quaternion Rotation)[] births;
    private double start;
    private int seed;
    private int showing;
    private (Vector3 Position, Quaternion Rotation) origin;
    private Vector3 lastPosition;
    private int streamed;
    private double end;

    internal ParticleRun(ParticleEmitter emitter, int seed)
    {
        (Emitter, style) = (emitter, emitter.Style);
        births = style.Rate > 0 ? new (Vector3, Quaternion)[(int)(style.Rate * style.Life.Most) + 2] : [];
        Restart(emitter, seed);
    }

    public ParticleEmitter Emitter { get; private set; }

    internal ParticleStyle Style => style;

    /// <summary>Whether nothing of it can be seen any more.</summary>
    internal bool IsOver => Now > end && !IsStreaming || Emitter.Node.Scene.Root.IsGone
        || style.Local && showing != Emitter.Hidings;

    internal bool IsStreaming { get; set; }

    private double Now => Emitter.App.Time.Precise;
    private (Vector3 Position, Quaternion Rotation) Pose => (Emitter.Node.Position, Emitter.Node.Rotation);

    /// <summary>Adds the particles that are alive now.</summary>
    public void Collect(List<Particle> particles)
    {
        if (IsOver)
            return;
        var elapsed = Now - start;
        for (var i = 0; i < style.Burst; i++)
            Add(particles, -1 - i, (float)elapsed - style.Delay, origin);
        for (var i = Math.Max(0, streamed - births.Length); i < streamed; i++)
            Add(particles, i, (float)(elapsed - i / (double)style.Rate), births[i % births.Length]);
    }

    /// <summary>Plays again, for an emitter of the same style, once the last playing is over.</summary>
    internal void Restart(ParticleEmitter emitter, int seed)
    {
        (Emitter, this.seed) = (emitter, seed);
        showing = emitter.Hidings;
        start = Now;
        end = start + style.Delay + style.Life.Most;
        origin = Pose;
        lastPosition = origin.Position;
        streamed = 0;
        IsStreaming = false;
    }

    internal void Advance()
    {
        // Whoever shows an emitter often places it afterwards.
        var (elapsed, delta) = (Now - start, Emitter.App.Time.Delta);
        if (elapsed == 0)
            (origin, lastPosition) = (Pose, Pose.Position);
        if (!IsStreaming)
            return;

        // Births are spread along the frame's way, so that a fast trail has no gaps.
        var (position, rotation) = Pose;
        for (; streamed <= elapsed * style.Rate; streamed++)
        {
            var framesAgo = delta > 0 ? (float)(elapsed - streamed / (double)style.Rate) / delta : 0;
            births[streamed % births.Length] = (Vector3.Lerp(position, lastPosition, MathF.Min(framesAgo, 1)), rotation);
        }
        lastPosition = position;
        end = Math.Max(end, Now + style.Life.Most);
    }

    private void Add(List<Particle> particles, int number, float age, (Vector3 Position, Quaternion Rotation) birth)
    {
        var life = age / float.Lerp(style.Life.Least, style.Life.Most, Roll(0));
        if (life is < 0 or >= 1)
            return;

        var (position, rotation) = style.Local ? Pose : birth;
        var scale = MathF.Abs(Emitter.Node.Scale.X);
        var velocity = rotation * Direction(Roll(1), Roll(2), style.Spread)
            * float.Lerp(style.Speed.Least, style.Speed.Most, Roll(3));
        var way = Direction(Roll(4), Roll(5), 180) * style.Scatter * MathF.Cbrt(Roll(6)) + Travel(age);
        var radius = float.Lerp(style.Size.Last, style.Size.First, (1 - life) * (1 - life)) * (0.8f + 0.4f * Roll(7));
        var streak = style.Stretch > 0 ? Travel(age) - Travel(MathF.Max(0, age - style.Stretch)) : Vector3.Zero;

        // Puffs are lit from above and flames point up, so they start nearly upright.
        var angle = (Roll(8) - 0.5f) * (style.Shape is ParticleShape.Puff or ParticleShape.Flame ? 40 : 360)
            + style.Spin * (2 * Roll(9) - 1) * age;
        var color = style.ColorAt(life) * style.Palette[(int)(Roll(10) * style.Palette.Count)] * Emitter.Tint;
        var rank = (float)((number < 0 ? ~number : number) * GoldenRatio % 1);
        particles.Add(new Particle(style, position + way * scale, streak * scale, radius * scale, angle, color, rank));

        Vector3 Travel(float seconds)
        {
            if (style.Drag <= 0)
                return (velocity * seconds).Raised(-style.Gravity * seconds * seconds / 2);
            var coasted = (1 - MathF.Exp(-style.Drag * seconds)) / style.Drag;
            return (velocity * coasted).Raised(-style.Gravity * (seconds - coasted) / style.Drag);
        }

        float Roll(uint which)
        {
            var hash = (uint)seed * 0x9E3779B9 + (uint)number * 0x85EBCA6B + which * 0xC2B2AE35;
            hash = (hash ^ (hash >> 16)) * 0x7FEB352D;
            hash = (hash ^ (hash >> 15)) * 0x846CA68B;
            return (hash >> 8) / (float)(1 << 24);
        }
    }

    private static Vector3 Direction(float outwards, float around, float spread)
    {
        var along = float.Lerp(1, float.CosPi(spread / 180), outwards);
        var (sin, cos) = float.SinCosPi(2 * around);
        return new Vector3(new Vector2(sin, cos) * MathF.Sqrt(MathF.Max(0, 1 - along * along)), along);
    }
}
