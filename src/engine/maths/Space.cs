namespace Ironkey.Engine;

/// <summary>Vectors and rotations in the game's space. Angles are in degrees, and a positive pitch looks down.</summary>
public static class Space
{
    extension(Vector3 vector)
    {
        /// <summary>The same direction at length 1, or zero for a vector too short to have one.</summary>
        public Vector3 Normalized => vector.LengthSquared() > 1e-10f ? Vector3.Normalize(vector) : Vector3.Zero;

        /// <summary>Without its vertical part.</summary>
        public Vector3 Flat => vector with { Y = 0 };

        public Vector3 Raised(float height) => vector with { Y = vector.Y + height };

        public Vector3 MovedTowards(Vector3 target, float mostDistance)
        {
            var distance = Vector3.Distance(vector, target);
            return distance <= mostDistance ? target : vector + (target - vector) * (mostDistance / distance);
        }

        public float AngleTo(Vector3 other) =>
            float.RadiansToDegrees(MathF.Atan2(Vector3.Cross(vector, other).Length(), Vector3.Dot(vector, other)));

        /// <summary>Blends the directions on the sphere and the lengths along a line.</summary>
        public static Vector3 Slerp(Vector3 from, Vector3 to, float amount)
        {
            amount = Math.Clamp(amount, 0, 1);
            if (from.Normalized == Vector3.Zero || to.Normalized == Vector3.Zero)
                return Vector3.Lerp(from, to, amount);
            var turn = Quaternion.Slerp(Quaternion.Identity, Quaternion.Between(from, to), amount);
            return turn * from.Normalized * float.Lerp(from.Length(), to.Length(), amount);
        }
    }

    extension(Quaternion rotation)
    {
        /// <summary>Pitch from -90 to 90, then yaw and roll from -180 to 180.</summary>
        public Vector3 Euler
        {
            get
            {
                var (forward, right, up) = (rotation * Vector3.UnitZ, rotation * Vector3.UnitX, rotation * Vector3.UnitY);
                var level = forward.Flat.Length();
                var pitch = MathF.Atan2(-forward.Y, level);
                return Vector3.RadiansToDegrees(level > 1e-4f
                    ? new Vector3(pitch, MathF.Atan2(forward.X, forward.Z), MathF.Atan2(right.Y, up.Y))
                    : new Vector3(pitch, MathF.Atan2(-right.Z, right.X), 0));
            }
        }

        /// <summary>Rolls about z, then pitches about x, then turns about y.</summary>
        public static Quaternion FromEuler(float pitch, float yaw, float roll) =>
            Quaternion.CreateFromYawPitchRoll(float.DegreesToRadians(yaw), float.DegreesToRadians(pitch),
                float.DegreesToRadians(roll));

        public static Quaternion FromEuler(Vector3 angles) => Quaternion.FromEuler(angles.X, angles.Y, angles.Z);

        public static Quaternion About(Vector3 axis, float degrees) =>
            Quaternion.CreateFromAxisAngle(axis.Normalized, float.DegreesToRadians(degrees));

        /// <summary>The upright rotation whose forward axis points along a direction.</summary>
        public static Quaternion Facing(Vector3 direction) =>
            Quaternion.CreateFromYawPitchRoll(MathF.Atan2(direction.X, direction.Z),
                MathF.Atan2(-direction.Y, direction.Flat.Length()), 0);

        /// <summary>The shortest turn from one direction to another.</summary>
        public static Quaternion Between(Vector3 from, Vector3 to)
        {
            var lengths = MathF.Sqrt(from.LengthSquared() * to.LengthSquared());
            if (lengths < 1e-10f)
                return Quaternion.Identity;
            var real = lengths + Vector3.Dot(from, to);
            if (real > lengths * 1e-6f)
                return Quaternion.Normalize(new Quaternion(Vector3.Cross(from, to), real));

            var across = Vector3.Cross(from, MathF.Abs(from.Normalized.Y) < 0.9f ? Vector3.UnitY : Vector3.UnitX);
            return new Quaternion(across.Normalized, 0);
        }

        public static Vector3 operator *(Quaternion turn, Vector3 vector) => Vector3.Transform(vector, turn);
    }
}
