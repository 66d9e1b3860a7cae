using Ironkey.Content.Modelling;
using Ironkey.Engine;

namespace Ironkey.Content;

/// <summary>
/// Modelling on the shared skeleton. Shapes are kept in their bone's own space, so a mesh fits any figure's bones.
/// </summary>
public static class Rigging
{
    extension(MeshBuilder m)
    {
        /// <summary>Puts the shapes that follow on a bone, measured from its joint.</summary>
        public MeshBuilder On(string bone)
        {
            m.Bone = Bones.All.Index().First(entry => entry.Item == bone).Index;
            return m;
        }

        /// <summary>Puts shapes on a bone until the result is disposed, measured from between the figure's feet.</summary>
        public MeshBuilder.Scope On(string bone, Proportions size)
        {
            var place = Rig.Body(size)[bone].Place;
            var scope = m.At(-(place with { X = MathF.Abs(place.X) }));
            m.On(bone);
            return scope;
        }

        /// <summary>Models the right side, and the left as its mirror image.</summary>
        public MeshBuilder BothSides(Action<Side> model) => m.Mirrored(x => model(x > 0 ? Bones.Right : Bones.Left));

        /// <summary>
        /// A space on the skin of an ellipsoid, so many degrees to the right of its front and up, with +z pointing out.
        /// </summary>
        public MeshBuilder.Scope OnSkin(Vector3 center, Vector3 radii, float right, float up, float roll = 0)
        {
            var direction = Quaternion.FromEuler(-up, right, 0) * Vector3.UnitZ;
            return m.At(center + direction * radii, Quaternion.Facing(direction / radii) * Quaternion.FromEuler(0, 0, roll));
        }
    }
}
