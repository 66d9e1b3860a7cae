namespace Ironkey.Game.Core;

/// <summary>The indices and names by which scenes are loaded.</summary>
public static class GameScenes
{
    public const int Loading = 0;
    public const int Home = 1;
    public const string Medal = "MedalScene";

    public static int Arena(int mapChoice) => mapChoice + Protocol.FirstArenaScene;
}
