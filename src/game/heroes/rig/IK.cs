namespace Ironkey.Game.Heroes.Rig;

/// <summary>Keeps a model's left hand on a target, whatever the length of its arm, for as long as this object is shown.</summary>
public sealed class IK(Animator animator, Node hand, Node left_Hand_IKtarget, float IKWeight = 1) : Component
{
    private readonly HandGoal goal = new(hand) { Target = left_Hand_IKtarget, Weight = IKWeight };

    protected override void OnEnable() => animator.Goals.Add(goal);

    protected override void OnDisable() => animator.Goals.Remove(goal);
}
