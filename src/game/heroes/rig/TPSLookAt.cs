namespace Ironkey.Game.Heroes.Rig;

/// <summary>Bends the spine after animation, a little at a time, until the third-person weapon points at its target.</summary>
public sealed class TPSLookAt : Component
{
    public required Node target;

    /// <summary>The origin and direction of the weapon in hand.</summary>
    public required Node aim;

    public required Node[] boneTransforms;
    public int iterations = 10;

    /// <summary>The share of the remaining error that each turn takes away.</summary>
    public float weight = 0.1f;

    protected override void OnAfterAnimation()
    {
        // A hidden model is not animated, so its bends would pile up.
        if (boneTransforms.Length == 0 || !boneTransforms[0].IsActive)
            return;

        for (var i = 0; i < iterations; i++)
        {
            foreach (var bone in boneTransforms)
            {
                var error = Quaternion.Between(aim.Forward, target.Position - aim.Position);
                bone.Rotation = Quaternion.Slerp(Quaternion.Identity, error, weight) * bone.Rotation;
            }
        }
    }
}
