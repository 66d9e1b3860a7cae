using Ironkey.Game.Core;
using Ironkey.Game.Heroes.Buildings;

namespace Ironkey.Game.Heroes.Kits;

/// <summary>
/// The Engineer's spanner and blunderbuss. In place of an ultimate he builds: a player from the menu, a bot sentries only.
/// </summary>
public sealed class EngineerController : GunAndMeleeKit
{
    public const byte Wrench = 0;

    /// <summary>The dance for which he brings out his rocking horse.</summary>
    private const int Rodeo = 8;

    private const float timeSwing = 0.7f;
    private const float BotBuildsAhead = 3;
    private const float BotFeelsFrom = 1;
    private const float LongestDrop = 10;
    private const float InspectingReach = 6;
    private const float SecondsBetweenInspections = 0.5f;

    /// <summary>By building index, which the menu, the previews and the cool-downs share.</summary>
    public static readonly IReadOnlyList<string> Paths =
        [SentryController.Path, TeleportController.EntrancePath, TeleportController.ExitPath, DispenserController.Path];

    public required BlueprintController[] blueprintControllers;

    /// <summary>What he can inspect by looking at it.</summary>
    public LayerMask buildMark = Layers.Building | Layers.Teleporter;

    /// <summary>The rocking horse.</summary>
    public required Node bucking;

    /// <summary>The newest of his sentries, even once it is destroyed; none before the first.</summary>
    public SentryController? sentry;

    /// <summary>By building index, whether its cool-down has run out.</summary>
    private readonly bool[] canFunctions = [true, true, true, true];

    // Each reads as none once its wreck is gone.
    public DispenserController? dispenserController { get => field.Exists() ? field : null; set; }
    public TeleportController? teleportEnter { get => field.Exists() ? field : null; set; }
    public TeleportController? teleportExit { get => field.Exists() ? field : null; set; }

    protected override byte Melee => Wrench;
    protected override float SwingSeconds => timeSwing - 0.1f;
    protected override float MeleeDamage => damage;
    protected override float ShotDamage => damage * 3;

    public override void StartRun()
    {
        base.StartRun();
        if (Hud?.functionPanel is not { } menu)
            return;
        menu.engineerController = this;
        menu.SetTeam(Arena.mode.SideOf(character.team));
        Run(CheckBuildInfor(menu));
    }

    public override void Ultimate()
    {
        if (!canUltimate || character.death || !character.IsMine)
            return;

        if (Hud is null)
        {
            if (!Arena.startedGame || DropSentry())
                base.Ultimate();
        }
        else if (!Arena.startedGame)
        {
            Fun();
        }
        else
        {
            if (currentWeapon != Wrench)
                SwitchWeapon(Wrench);
            Hud.functionPanel.Node.Shown = true;
        }
    }

    public override void Dance(byte danceId)
    {
        base.Dance(danceId);
        bucking.Shown = dancing && danceId == Rodeo;
    }

    public override void _DanceEnd()
    {
        bucking.Shown = false;
        base._DanceEnd();
    }

    /// <summary>There may be any number of sentries, but only one of each other building.</summary>
    public bool GetCanBuild(int index) => index switch
    {
        0 => true,
        1 => teleportEnter is null,
        2 => teleportExit is null,
        3 => dispenserController is null,
        _ => false,
    } && canFunctions[index];

    public void SelectABuild(int index) => blueprintControllers[index].Node.Shown = true;

    /// <summary>Builds where the preview stands.</summary>
    public void Build(int indexToBuild)
    {
        var preview = blueprintControllers[indexToBuild];
        Erect(Paths[indexToBuild], preview.site.Position, preview.site.Rotation);
        preview.Node.Shown = false;
        Run(WaitUltimate(indexToBuild));
    }

    private void Erect(string path, Vector3 place, Quaternion facing) =>
        Realtime.Instantiate(path, place, facing).Get<BuildingController>().Setup(character.playerID);

    private bool DropSentry()
    {
        // A sentry inside a wall would shoot out of it, and nothing could reach it.
        var from = Node.Position.Raised(BotFeelsFrom);
        var above = from + Node.Forward * BotBuildsAhead;
        if (App.Physics.Linecast(from, above + Node.Forward, Layers.Scenery, out _)
            || !App.Physics.Raycast(above, -Vector3.UnitY, BotFeelsFrom + LongestDrop, Movement.groundMask, out var ground))
        {
            return false;
        }
        Erect(SentryController.Path, ground.Point, Node.Rotation);
        return true;
    }

    // All cool-downs count the one counter down, so a second building restarts the first's and then both run twice as fast.
    private IEnumerator<Wait> WaitUltimate(int indexBuild)
    {
        var text = Hud?.functionPanel.txtColldowns[indexBuild];
        canFunctions[indexBuild] = false;
        timeWaitUltimateIn = Config.timeWaitUltimate;
        while (timeWaitUltimateIn > 0)
        {
            text?.Text = $"{timeWaitUltimateIn}";
            timeWaitUltimateIn--;
            yield return Wait.Seconds(1);
        }
        text?.Text = FunctionPanelController.Ready;
        canFunctions[indexBuild] = true;
        ReCanUltimate();
    }

    private IEnumerator<Wait> CheckBuildInfor(FunctionPanelController menu)
    {
        var eyes = character.camFPSPos;
        while (true)
        {
            var sees = App.Physics.Raycast(eyes.Position, eyes.Forward, InspectingReach, buildMark, out var hit);
            var building = sees ? hit.Collider.Node.Find<BuildingController>() : null;
            menu.ShowBuildInfo(building?.character == character ? building : null);
            yield return Wait.Seconds(SecondsBetweenInspections);
        }
    }
}
