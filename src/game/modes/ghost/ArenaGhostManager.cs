namespace Ironkey.Game.Modes.Ghost;

/// <summary>The Ghost mode has no objective and no result: a hero dies once, and then cannot die again.</summary>
public sealed class ArenaGhostManager : ModeManager
{
    public override void PlayTimeOutSound()
    {
    }
}
