using Ironkey.Game.Hub;

namespace Ironkey.Game.Hud;

/// <summary>The hub holds its HUD by what it shows on it. The HUD's own controls, and all above, see the whole.</summary>
public static class ArenaHud
{
    extension(ArenaManager arena)
    {
        public GUIController Hud => (GUIController)arena.gUIController;
    }
}
