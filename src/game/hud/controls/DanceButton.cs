/*
 * SetButton fills the entry with a name, an id and a picture, and _Dance closes the panel before a
 * living local hero dances that id.
 */
using Ironkey.Game.Core.Assets;
using Ironkey.Game.Hub;

namespace Ironkey.Game.Hud;

/// <summary>One of the player's dances, in the dance panel.</summary>
public sealed class DanceButton : ArenaComponent
{
    public Label txtNameDance = null!;
    public Image avtDance = null!;
    public byte idDance;

    public void SetButton(string nameDance, byte id, string avtPath)
    {
        txtNameDance.Text = Node.Name = nameDance;
        idDance = id;
        // When no picture is found, the sprite already shown stays.
        avtDance.Sprite = App.ItemPicture(avtPath) ?? avtDance.Sprite;
    }

    public void _Dance()
    {
        Arena.Hud.dancePanel.Shown = false;
        if (Arena.playerCharacter is { death: false } hero)
            hero.characterController.Dance(idDance);
    }
}
