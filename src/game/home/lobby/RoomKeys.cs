namespace Ironkey.Game.Home.Lobby;

/// <summary>The names of the properties of a room, which its master writes, and of a player, who writes their own.</summary>
public static class RoomKeys
{
    public const string GameMode = "GameMode";
    public const string AutoMatching = "AutoMatching";
    public const string Region = "Region";
    public const string Version = "Ver";

    public const string Ready = "IsPlayerReady";
    public const string Team = "PlayerTeam";
    public const string Hero = "PlayerHero";
}
