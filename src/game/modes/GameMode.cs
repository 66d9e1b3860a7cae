namespace Ironkey.Game.Modes;

/// <summary>The game modes. Their numbers name the bots' templates and the title data's match lengths.</summary>
public enum GameMode
{
    Competitive,
    CaptureTheFlag,
    RobotDefence,
    Payload,
    Ghost,
    KingOfTheHill,
    PayloadRace,
    Survival,
}
