using Ironkey.Game.Hub;

namespace Ironkey.Game.Modes.Hill;

/// <summary>
/// Gives the control point to the team that stands on it alone. The others learn of it with the clock's next second.
/// </summary>
public sealed class KothPointController : Presence
{
    protected override void OnScanned()
    {
        var hill = App.Slots.Require<KothManager>();
        if (SoleTeam != ModeManager.NoTeam)
            hill.pointOwer = SoleTeam;
        else if (hill.pointOwer != ModeManager.NoTeam)
            hill.InitEmptyPoint();
    }
}
