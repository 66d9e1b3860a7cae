using Ironkey.Game.Core;
using Ironkey.Game.Heroes;
using Ironkey.Game.Hub;

namespace Ironkey.Game.Modes;

/// <summary>Keeps count, on the master only, of who stands at an objective. The dead and the cloaked count for nobody.</summary>
public abstract class Presence : ArenaComponent
{
    private const float ScanSeconds = 0.75f;

    public required float viewRadius;
    public LayerMask targetMask = Layers.Hero;

    public readonly List<Character> redTeam = [];
    public readonly List<Character> blueTeam = [];

    private readonly List<Collider> nearby = [];

    /// <summary>The one team that is present, or <see cref="ModeManager.NoTeam"/> when both or neither are.</summary>
    public int SoleTeam => redTeam.Count > 0 == blueTeam.Count > 0 ? ModeManager.NoTeam : redTeam.Count > 0 ? 0 : 1;

    public List<Character> Of(int team) => team == 0 ? redTeam : blueTeam;

    /// <summary>The lists have been filled anew.</summary>
    protected abstract void OnScanned();

    protected override void OnCreate() => Run(FindTargetsWithDelay(ScanSeconds));

    private IEnumerator<Wait> FindTargetsWithDelay(float delay)
    {
        while (true)
        {
            yield return Wait.Seconds(delay);
            if (Realtime.IsMaster && !Arena.endGame)
                FindVisibleTargets();
        }
    }

    private void FindVisibleTargets()
    {
        redTeam.Clear();
        blueTeam.Clear();
        App.Physics.OverlapSphere(Node.Position, viewRadius, targetMask, nearby);
        foreach (var collider in nearby)
        {
            if (collider.Node.Find<Character>() is { death: false, healthController.hided: false } present)
                Of(present.team).Add(present);
        }
        OnScanned();
    }
}
