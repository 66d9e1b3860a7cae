using Ironkey.Engine.Sound;

namespace Ironkey.Content;

/// <summary>Every sound that belongs to no one hero.</summary>
public static partial class Sounds
{
    public static SoundClip Footstep { get; } = Silent(nameof(Footstep));
    public static SoundClip MachineFootstep { get; } = Silent(nameof(MachineFootstep));
    public static SoundClip HitTin { get; } = Silent(nameof(HitTin));
    public static SoundClip HitScenery { get; } = Silent(nameof(HitScenery));
    public static SoundClip Blast { get; } = Silent(nameof(Blast));
    public static SoundClip BigBlast { get; } = Silent(nameof(BigBlast));
    public static SoundClip Collapse { get; } = Silent(nameof(Collapse));
    public static SoundClip Medkit { get; } = Silent(nameof(Medkit));
    public static SoundClip AmmoPack { get; } = Silent(nameof(AmmoPack));
    public static SoundClip Door { get; } = Silent(nameof(Door));
    public static SoundClip Parachute { get; } = Silent(nameof(Parachute));
    public static SoundClip RotarySpinUp { get; } = Silent(nameof(RotarySpinUp));
    public static SoundClip RotarySpinDown { get; } = Silent(nameof(RotarySpinDown));
    public static SoundClip BowDraw { get; } = Silent(nameof(BowDraw));
    public static SoundClip Cloak { get; } = Silent(nameof(Cloak));
    public static SoundClip Uncloak { get; } = Silent(nameof(Uncloak));
    public static SoundClip Build { get; } = Silent(nameof(Build));
    public static SoundClip SentryShot { get; } = Silent(nameof(SentryShot));
    public static SoundClip SentryRocket { get; } = Silent(nameof(SentryRocket));
    public static SoundClip DispenserLoop { get; } = Silent(nameof(DispenserLoop));
    public static SoundClip TeleportReady { get; } = Silent(nameof(TeleportReady));
    public static SoundClip TeleportSpin { get; } = Silent(nameof(TeleportSpin));
    public static SoundClip TeleportSend { get; } = Silent(nameof(TeleportSend));
    public static SoundClip TeleportLoop { get; } = Silent(nameof(TeleportLoop));
    public static SoundClip CartLoop { get; } = Silent(nameof(CartLoop));
    public static SoundClip TankLoop { get; } = Silent(nameof(TankLoop));
    public static SoundClip TankDeploy { get; } = Silent(nameof(TankDeploy));
    public static SoundClip BriefcaseTaken { get; } = Silent(nameof(BriefcaseTaken));
    public static SoundClip BriefcaseDropped { get; } = Silent(nameof(BriefcaseDropped));
    public static SoundClip BriefcaseCaptured { get; } = Silent(nameof(BriefcaseCaptured));
    public static SoundClip PointCaptured { get; } = Silent(nameof(PointCaptured));
    public static SoundClip PointLost { get; } = Silent(nameof(PointLost));
    public static SoundClip TenSecondsLeft { get; } = Silent(nameof(TenSecondsLeft));
    public static SoundClip FiveSecondsLeft { get; } = Silent(nameof(FiveSecondsLeft));
    public static SoundClip BattleStart { get; } = Silent(nameof(BattleStart));
    public static SoundClip EndOfMatch { get; } = Silent(nameof(EndOfMatch));
    public static SoundClip Victory { get; } = Silent(nameof(Victory));
    public static SoundClip Defeat { get; } = Silent(nameof(Defeat));
    public static SoundClip Click { get; } = Silent(nameof(Click));
    public static SoundClip Coins { get; } = Silent(nameof(Coins));
    public static SoundClip Purchase { get; } = Silent(nameof(Purchase));
    public static SoundClip WheelTick { get; } = Silent(nameof(WheelTick));
    public static SoundClip Medal { get; } = Silent(nameof(Medal));
    public static SoundClip MedalProgress { get; } = Silent(nameof(MedalProgress));
    public static SoundClip HeroIntro { get; } = Silent(nameof(HeroIntro));
    public static SoundClip HomeMusic { get; } = Silent(nameof(HomeMusic));
    public static SoundClip ArenaMusic { get; } = Silent(nameof(ArenaMusic));
    public static SoundClip WaitingMusic { get; } = Silent(nameof(WaitingMusic));
    public static SoundClip Stomp { get; } = Silent(nameof(Stomp));
    public static SoundClip[] Upgrades { get; } = [Silent("Upgrade 1"), Silent("Upgrade 2")];
    public static SoundClip[] Crate { get; } = [Silent("Crate lands"), Silent("Crate opens"), Silent("Crate prize")];

    internal static SoundClip Silent(string name) => new(name, SoundKind.Effect, 0.5f, _ => { });
}
