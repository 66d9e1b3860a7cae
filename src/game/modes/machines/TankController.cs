using Ironkey.Game.Core;
using Ironkey.Game.Hub;
using Ironkey.Game.Modes.Tracks;

namespace Ironkey.Game.Modes.Machines;

/// <summary>
/// The tank, hidden until the timeline starts it. Every client rolls its own copy along the track and watches for its arrival.
/// </summary>
public sealed class TankController : ArenaComponent
{
    public const float DeployDistance = 4;

    private const float FuseSeconds = 12;
    private const float SecondsToSettle = 1.5f;

    /// <summary>The lid, the running gear, the hull and the bomb inside it.</summary>
    public required Animator[] animators;

    public required CoasterfollowerAdv coasterfollowerAdv;
    public required SoundClip deploySound;
    public required SoundSource audioSource;
    public required NetView netView;
    public bool deployed;

    /// <summary>The timeline has started this client's tank on its way.</summary>
    public bool rolling;

    public TankHealthController healthController => field ??= Node.Get<TankHealthController>();

    private ArenaBvMController Mode => (ArenaBvMController)Arena.mode;

    public void StartTank()
    {
        if (Node.Shown)
            return;
        Node.Shown = rolling = true;
        healthController.StartRun();
        coasterfollowerAdv.canMove = true;
        audioSource.Play();
        Trigger(Animations.Tank.Start, 1, 2);
        Run(CheckDeploy());
    }

    public void Deploy()
    {
        if (Arena.endGame || !Node.Shown)
            return;
        deployed = true;
        coasterfollowerAdv.canMove = false;
        healthController.HeadUI?.Shown = false;
        Mode.DeployToEndGame(FuseSeconds);
        Run(DeployAnim());
    }

    /// <summary>
    /// From a player in the room whose copy of the tank has arrived. The word that starts the tanks comes before any such,
    /// so one that reaches a tank that has not set off is forged.
    /// </summary>
    [Message(From.Anyone)]
    public void RPC_TankDeploy()
    {
        if (Realtime.Sender is not null && rolling)
            Deploy();
    }

    // Shown for its first frame, so that its view is known by the time a message comes.
    protected override void OnStart() => Node.Shown = false;

    private IEnumerator<Wait> CheckDeploy()
    {
        while (!Arena.endGame && Vector3.Distance(Node.Position, Mode.targetBomb.Position) > DeployDistance)
            yield return Wait.Frame;
        coasterfollowerAdv.canMove = false;
        if (Arena.endGame)
            yield break;
        netView.Send(nameof(RPC_TankDeploy), Target.Others);
        Deploy();
    }

    private IEnumerator<Wait> DeployAnim()
    {
        Trigger(Animations.Tank.Deploy, 1, 2);
        yield return Wait.Seconds(SecondsToSettle);
        Trigger(Animations.Tank.Deploy, 0, 3);
        audioSource.Stop();
        audioSource.PlayOnce(deploySound);
    }

    private void Trigger(TriggerParameter name, params ReadOnlySpan<int> parts)
    {
        foreach (var part in parts)
            animators[part].SetTrigger(name);
    }
}
