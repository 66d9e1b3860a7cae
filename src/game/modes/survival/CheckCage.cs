using Ironkey.Game.Core;

namespace Ironkey.Game.Modes.Survival;

/// <summary>Finds room for a cage: it nudges the captive away from heroes and other cages, and then shows the cage.</summary>
public sealed class CheckCage : Component, ITriggerListener
{
    private const float StepSeconds = 0.03f;

    public required CageController cageController;
    public required BoxCollider boxCollider;

    /// <summary>What is being placed.</summary>
    public required Node character;

    public required float speed;

    private bool touch;
    private Vector3 move;

    public void StartActive() => Run(FindRoom());

    public void OnTriggerEnter(Collider other)
    {
        if (other.Node.IsWithin(character) || (other.Node.Tag != Tags.Cage && other.Node.Layer != Layers.Hero))
            return;
        touch = true;
        move = (Node.Position - other.Node.Position).Flat;

        // Right on top of the other, any way out will do.
        if (move == Vector3.Zero)
            move = Vector3.UnitX;
    }

    private IEnumerator<Wait> FindRoom()
    {
        while (true)
        {
            // Switched on anew, the trigger reports all that is in it.
            boxCollider.Enabled = touch = false;
            boxCollider.Enabled = true;
            yield return Wait.Seconds(StepSeconds);
            if (!touch)
                break;
            character.Position += move * speed * StepSeconds;
        }

        boxCollider.Enabled = false;
        character.Rotation = Quaternion.Identity;
        cageController.Node.Shown = true;
    }
}
