using Ironkey.Content.Modelling;
using static Ironkey.Content.ToyPaints;

namespace Ironkey.Content.Buildings;

/// <summary>What a clockmaker makes his things of. Each piece is modelled about the origin of the current space.</summary>
internal static class Clockwork
{
    extension(MeshBuilder m)
    {
        /// <summary>Puts the shapes that follow on one of the <see cref="Parts"/>, measured from its joint.</summary>
        public MeshBuilder OnPart(string part)
        {
            m.Bone = Parts.All.Index().First(entry => entry.Item == part).Index;
            return m;
        }

        /// <summary>A clock's face in a brass rim, looking along +z.</summary>
        public MeshBuilder Dial(float radius)
        {
            m.With(Ivory with { Glow = 0.2f }).Disc(new(0, 0, 0.03f), Vector3.UnitZ, radius, sides: m.IsFine ? 20 : 10);
            m.With(Brass).Torus(default, Vector3.UnitZ, radius, MathF.Min(0.1f, radius * 0.14f), sides: m.IsFine ? 20 : 10);
            if (!m.IsFine)
                return m;
            return m.With(Ink).Around(12, hour =>
            {
                var (width, inner, outer) = (radius * (hour % 3 == 0 ? 0.04f : 0.022f),
                    radius * (hour % 3 == 0 ? 0.66f : 0.73f), radius * 0.84f);
                m.Polygon([new(width, inner, 0.045f), new(width, outer, 0.045f), new(-width, outer, 0.045f),
                    new(-width, inner, 0.045f)], bothSides: true);
            }, Vector3.UnitZ);
        }

        /// <summary>A clock's hand that points along +y.</summary>
        public MeshBuilder Hand(float length)
        {
            using (m.Scaled(new Vector3(length)))
                return m.Extrude([new(0.05f, -0.18f), new(0.05f, 0.55f), new(0.17f, 0.55f), new(0, 1), new(-0.17f, 0.55f),
                    new(-0.05f, 0.55f), new(-0.05f, -0.18f)], 0.05f);
        }

        /// <summary>A toothed wheel on an axle along z. Far away it is plain.</summary>
        public MeshBuilder Cog(Vector3 center, float radius, float depth = 0.1f, int teeth = 8) =>
            m.Extrude(m.IsFine ? Outline.Gear(teeth, radius, radius * 0.76f) : Outline.Circle(6, radius * 0.9f), depth, center);

        /// <summary>A bell that stands on its rim.</summary>
        public MeshBuilder Bell(float radius)
        {
            using (m.Scaled(new Vector3(radius)))
                m.With(Brass).Lathe([new(0, 0), new(1, 0), new(0.92f, 0.4f), new(0.55f, 0.75f), new(0, 0.86f)]);
            return m.IsFine ? m.With(Steel).Sphere(new(0, radius * 0.92f, 0), radius * 0.2f, sides: 6) : m;
        }
    }
}
