using Ironkey.Content.Modelling;
using static Ironkey.Content.ToyPaints;

namespace Ironkey.Content;

/// <summary>Parts that many toys share. Each is modelled about the origin of the current space.</summary>
public static class ToyParts
{
    extension(MeshBuilder m)
    {
        /// <summary>A butterfly key whose shaft points along -z.</summary>
        public MeshBuilder WindingKey()
        {
            m.With(Steel).Cone(new(0, 0, 0.08f), new(0, 0, -0.08f), 0.2f, 0.14f);
            m.With(Brass).Cylinder(default, new(0, 0, -0.56f), 0.07f, sides: m.IsFine ? 0 : 3);
            using (m.At(new(0, 0, -0.58f), Quaternion.Identity, new(1, 1.1f, 1.15f)))
                return m.Mirrored(() => m.Torus(new(0.25f, 0, 0), Vector3.UnitY, 0.19f, 0.07f));
        }

        /// <summary>
        /// A painted eye that looks along +z and a little towards -x, where the nose is. A slanted lid gives it its mood.
        /// </summary>
        public MeshBuilder Eye(float width, float height, Paint iris, Paint lid, float frown)
        {
            using (m.Scaled(new(width, height, width)))
            {
                if (m.IsFine)
                    m.With(Ink).Cylinder(new(0, 0.05f, -0.3f), new(0, 0.05f, 0.04f), 1.07f);
                m.With(Ivory.Lighter(0.7f)).Spot(new(0, 0, 0.04f), 1, 0.28f);
                m.With(m.IsFine ? iris : Ink).Spot(new(-0.18f, -0.03f, 0.31f), 0.7f, 0.1f);
                if (!m.IsFine)
                    return m;
                using (m.At(default, roll: frown))
                    m.With(lid).Ellipsoid(new(0, 0.86f, 0.02f), new(1.15f, 0.42f, 0.46f));
                m.With(Ink).Spot(new(-0.2f, -0.03f, 0.41f), 0.42f, 0.06f);
                return m.With(Paint.Glowing(0xFFFFFF)).Disc(new(-0.02f, 0.16f, 0.5f), Vector3.UnitZ, 0.16f, sides: 6);
            }
        }

        /// <summary>A shallow round patch that faces +z: a cheek, a button, a badge.</summary>
        public MeshBuilder Spot(Vector3 center, float radius, float depth)
        {
            using (m.Along(center, Vector3.UnitZ))
                return m.Lathe([new(radius, 0), new(radius * 0.7f, depth * 0.7f), new(0, depth)]);
        }

        /// <summary>
        /// A right fist closed round a handle that runs along y, with the wrist towards -z. Close up it has fingers.
        /// </summary>
        public MeshBuilder Fist(float radius)
        {
            using (m.Scaled(new Vector3(radius)))
            {
                if (!m.IsCloseUp)
                {
                    m.Ellipsoid(default, new(0.95f, 1, 1.1f));
                    return m.IsFine ? m.Ellipsoid(new(-0.6f, 0.6f, 0.15f), new(0.45f, 0.42f, 0.75f), sides: 6) : m;
                }

                m.Ellipsoid(new(0.2f, 0, -0.25f), new(0.8f, 1, 0.95f));
                for (var y = -0.58f; y < 0.6f; y += 0.56f)
                {
                    m.Capsule(new(0.62f, y, 0.2f), new(0.1f, y, 0.72f), 0.34f, sides: 8);
                    m.Capsule(new(0.1f, y, 0.72f), new(-0.58f, y, 0.42f), 0.34f, 0.3f, sides: 8);
                }
                return m.Capsule(new(-0.25f, 0.45f, -0.6f), new(-0.66f, 0.85f, 0.15f), 0.42f, 0.32f, sides: 10);
            }
        }

        /// <summary>The pin of a knee or an elbow, along x, with a rivet at each end.</summary>
        public MeshBuilder Hinge(float radius, float width)
        {
            using (m.At(default, roll: 90))
            {
                var (rim, end) = (radius * 0.75f, width / 2);
                m.With(Steel).Lathe([new(0, -end), new(rim, -end), new(radius * 1.1f, 0), new(rim, end), new(0, end)]);
            }
            return m.With(Brass).Mirrored(() => m.Rivet(new(width / 2, 0, 0), Vector3.UnitX, radius * 0.5f));
        }

        /// <summary>A flat, pointed leaf of tin from its root to its tip, facing as nearly along z as it can.</summary>
        public MeshBuilder Feather(Vector3 root, Vector3 tip, float halfWidth)
        {
            using (m.Along(root, tip - root))
            using (m.Scaled(new(halfWidth, Vector3.Distance(root, tip), halfWidth * 0.4f)))
            {
                return m.IsCloseUp
                    ? m.Lathe([new(0, 0), new(0.6f, 0.1f), new(0.92f, 0.3f), new(1, 0.5f), new(0.8f, 0.74f), new(0.4f, 0.92f),
                        new(0, 1)], 8)
                    : m.Lathe([new(0, 0), new(0.9f, 0.25f), new(0.9f, 0.65f), new(0, 1)], 4);
            }
        }

        /// <summary>The feathers that fan out behind a hanging forearm and make a wing of it.</summary>
        public MeshBuilder Pinions(Paint outer, Paint middle, float halfWidth)
        {
            for (var i = 0; i < (m.IsFine ? 3 : 1); i++)
            {
                using (m.At(new(0.02f * i, -0.12f - 0.12f * i, 0), yaw: 90))
                    m.With(i == 1 ? middle : outer)
                        .Feather(new(0.04f, 0, 0), new(0.5f - 0.05f * i, 0.24f - 0.09f * i, 0), halfWidth);
            }
            return m;
        }

        /// <summary>A hoop about the y axis, for belts, cuffs and stripes. Its ends are open.</summary>
        public MeshBuilder Band(float from, float to, float radius, int sides = 0) => !m.IsCloseUp
            ? m.Lathe([new(radius, from), new(radius, to)], sides)
            : m.Lathe([new(radius - 0.04f, from), new(radius, from), new(radius, to), new(radius - 0.04f, to)], sides);

        /// <summary>A space whose y axis points along +z, for turning barrels on the lathe.</summary>
        public MeshBuilder.Scope Barrel(float height) => m.At(new(0, height, 0), pitch: 90);
    }
}
