using Ironkey.Game.Hub;

namespace Ironkey.Game.Modes.Ghost;

/// <summary>The Ghost mode has no objective and no result: a hero dies once, and then cannot die again.</summary>
public sealed class ArenaGhostManager : ModeManager
{
    private const int GhostRespawnSeconds = 5;

    public override byte? PlayersTeam => 0;
    public override bool DiesOnce => true;
    public override int RespawnSeconds => GhostRespawnSeconds;
    public override bool RearmsOnRespawn => false;
    public override bool NamesOverHeads => true;
    public override bool HasUltimates => false;
    public override bool HasResult => false;

    public override void PlayTimeOutSound()
    {
    }
}
