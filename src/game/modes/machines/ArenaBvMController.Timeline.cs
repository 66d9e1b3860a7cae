using Ironkey.Game.Core;
using Ironkey.Game.Hub;

namespace Ironkey.Game.Modes.Machines;

// The timeline. Every client keeps it, so that any can carry on as master, but only the master takes its steps.
public sealed partial class ArenaBvMController
{
    /// <summary>The second of the battle at which the tank's door opens.</summary>
    public const int TankSetsOffAt = 130;

    /// <summary>The bomb is in play: machines fetch it, and the players' bots chase its carrier.</summary>
    public bool startBomb;

    /// <summary>Dead robots may respawn.</summary>
    public bool spawnRobot;

    public bool startedTank;

    private Routine? timeline;

    private Cue[] Cues =>
    [
        new(15, SendCarrierOff),
        new(20, () => LeadStartBomb(true), IsHeard: () => startBomb),
        new(100, () => LeadSpawnRobot(false), IsHeard: () => !spawnRobot),
        new(120, () => LeadAudio(ArenaManager.TenSecondsClip)),
        new(125, () => LeadSpawnRobot(true), IsHeard: () => spawnRobot),
        new(125, () => LeadAudio(ArenaManager.FiveSecondsClip)),
        new(128, LeadStartTank, IsHeard: () => tank.Node.Shown),
        new(TankSetsOffAt, LeadTankGo, IsHeard: () => startedTank),
    ];

    public void StartTimeLine() => timeline ??= Run(WaitStartBomb());

    public void SetStartBomb(bool state)
    {
        startBomb = state;

        // Its carrier was dead when its turn came, or the master who knew the carrier had left.
        if (state && bombController.holder is null)
            bombController.sp.Enabled = true;
    }

    /// <summary>The bomb leaves play, and the tank starts to roll behind its door.</summary>
    public void StartTank()
    {
        if (Arena.endGame)
            return;
        bombController.holder?.DropBomb();
        bomb.Shown = startBomb = false;
        tank.StartTank();
    }

    public void TankGo()
    {
        if (startedTank)
            return;
        Arena.PlayAudio(ArenaManager.BattleStartClip);
        doorTank.SetTrigger(Animations.Tank.Start);
        startedTank = true;
    }

    private IEnumerator<Wait> WaitStartBomb()
    {
        spawnRobot = true;
        var start = Time.Now;
        foreach (var cue in Cues)
        {
            // A master that has silently gone takes no step, so one that matters stays due until its successor has been named.
            while (Time.Now - start < cue.Second || (!Realtime.IsMaster && cue.IsHeard?.Invoke() == false))
                yield return Wait.Frame;
            if (Arena.endGame)
                yield break;
            if (Realtime.IsMaster && cue.IsHeard?.Invoke() != true)
                cue.Lead();
        }
    }

    private void SendCarrierOff()
    {
        aiHolderBomb?.StartBattle();
        aiHolderBomb?.PickupBomb();
    }

    private void LeadStartBomb(bool state)
    {
        Messages.SendSetStartBomb(state);
        SetStartBomb(state);
    }

    private void LeadSpawnRobot(bool state) => Messages.SendSetSpawnBot(spawnRobot = state);

    private void LeadAudio(int clip)
    {
        Messages.SendPlayAudio(clip);
        Arena.PlayAudio(clip);
    }

    private void LeadStartTank()
    {
        Messages.SendStartTank();
        StartTank();
    }

    private void LeadTankGo()
    {
        Messages.SendTankGo();
        TankGo();
    }

    /// <param name="Lead">Takes the step on the master, and tells the others.</param>
    /// <param name="IsHeard">Whether the step has been taken, for one that the match cannot do without.</param>
    private readonly record struct Cue(float Second, Action Lead, Func<bool>? IsHeard = null);
}
