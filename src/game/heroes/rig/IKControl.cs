namespace Ironkey.Game.Heroes.Rig;

/// <summary>While active, lays a hand on an object and turns the head to another. It sits beside the model's animator.</summary>
public abstract class IKControl(Node hand, Node handObj, Node head, Node? lookObj) : Component, IGoal
{
    public bool ikActive;

    private readonly HandGoal grip = new(hand) { Target = handObj, RotationWeight = 1 };
    private readonly LookGoal gaze = new(head) { Target = lookObj };

    public void Reach()
    {
        if (!ikActive)
            return;
        grip.Reach();
        gaze.Reach();
    }

    protected override void OnStart() => Node.Get<Animator>().Goals.Add(this);
}

/// <summary>For the left hand.</summary>
public sealed class IKControlLeft(Node hand, Node leftHandObj, Node head, Node? lookObj = null)
    : IKControl(hand, leftHandObj, head, lookObj);

/// <summary>For the right hand, which takes the weapon with it.</summary>
public sealed class IKControlRight(Node hand, Node rightHandObj, Node head, Node? lookObj = null)
    : IKControl(hand, rightHandObj, head, lookObj);
