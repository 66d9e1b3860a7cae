using Ironkey.Game.Heroes;
using Ironkey.Game.Hub;

namespace Ironkey.Game.Hud;

/// <summary>The pad behind the controls, on which a drag aims in the first-person view.</summary>
public sealed class RoateCharacterDrag : ArenaComponent, IPointerListener
{
    public CharacterMovement? characterMovement;

    public void OnPointerDrag(PointerEvent pointer)
    {
        if (Arena.playerCharacter is { FPSMode: true })
            Aim(pointer.Delta);
    }

    /// <summary>Turns the hero by a movement on the screen, where y is down.</summary>
    public void Aim(Vector2 movement)
    {
        if (characterMovement.Exists())
            characterMovement.Look(new Vector3(movement.X, -movement.Y, 0));
    }
}
