using Ironkey.Game.Heroes.Kits;

namespace Ironkey.Game.Heroes.Buildings;

/// <summary>One end of an Engineer's teleporter. The ride itself is part of <see cref="CharacterMovement"/>.</summary>
public sealed class TeleportController : BuildingController
{
    public const string EntrancePath = "Characters/Robot/TeleportEnter";
    public const string ExitPath = "Characters/Robot/TeleportExit";

    private const float SecondsBeforeSpin = 2;
    private const float SpinUpSeconds = 5.2f;
    private const float SendSeconds = 2;

    /// <summary>0 for the entrance, 1 for the exit.</summary>
    public required int portType;

    /// <summary>All that turns and glitters once the end is active.</summary>
    public required Node spin;

    /// <summary>On an entrance it points to the exit.</summary>
    public required Node arow;

    public required Node effectSend;
    public required SoundClip ready;
    public required SoundClip spinAudio;
    public required SoundClip send;

    private EngineerController? characterController;
    private Routine? waitActiveSpin;
    private Routine? endSend;

    public override int Icon => 3 + portType;

    /// <summary>The same Engineer's other end, for as long as there is one.</summary>
    public TeleportController? teleportOther =>
        IsEntrance ? characterController?.teleportExit : characterController?.teleportEnter;

    private bool IsEntrance => portType == 0;

    /// <summary>Where this end would send a hero now, if anywhere.</summary>
    public TeleportController? ExitFor(Character hero) =>
        IsEntrance && IsWorking && hero.team == team && teleportOther is { IsWorking: true } exit ? exit : null;

    /// <summary>Shows that someone is leaving from this end, or has arrived at it.</summary>
    public void Send()
    {
        effectSend.Shown = true;
        audioSource.PlayOnce(send);
        endSend?.Stop();
        endSend = Run(EndSend());
    }

    public override void Death()
    {
        base.Death();
        waitActiveSpin?.Stop();
        spin.Shown = arow.Shown = false;
    }

    protected override void Join(EngineerController engineer)
    {
        characterController = engineer;
        if (IsEntrance)
            engineer.teleportEnter = this;
        else
            engineer.teleportExit = this;
    }

    protected override void OnBuilt()
    {
        audioSource.PlayOnce(ready);
        waitActiveSpin = Run(WaitActiveSpin());
    }

    protected override void OnAfterAnimation()
    {
        var exit = IsEntrance ? teleportOther : null;
        arow.Shown = exit is not null;
        if (exit is not null)
            arow.LookAt(exit.Node.Position with { Y = arow.Position.Y });
    }

    private IEnumerator<Wait> EndSend()
    {
        yield return Wait.Seconds(SendSeconds);
        effectSend.Shown = false;
    }

    private IEnumerator<Wait> WaitActiveSpin()
    {
        yield return Wait.Seconds(SecondsBeforeSpin);
        spin.Shown = true;
        audioSource.PlayOnce(spinAudio);
        yield return Wait.Seconds(SpinUpSeconds);
        audioSource.Play();
    }
}
