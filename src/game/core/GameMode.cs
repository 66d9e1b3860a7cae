namespace Ironkey.Game.Core;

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

public static class GameModes
{
    /// <summary>The name of the mode's bot brain template, within "Characters/Bot".</summary>
    public static string BrainTemplate(this GameMode mode) => $"AIController{(int)mode}";
}
