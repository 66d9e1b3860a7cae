/*
 * Receives the room's messages on the home screen and passes them to HomeManager or the lobby. The
 * master's StartMatching calls SendStartMatching, and the other clients then enter their own
 * StartMatching.
 */
using Ironkey.Game.Core;
using Ironkey.Game.Home.Lobby;

namespace Ironkey.Game.Home;

/// <summary>The home scene's messages, which carry the start of a match to the rest of the room.</summary>
public sealed class HomeRPCFunctions : GameComponent
{
    public required NetView netView;

    public static HomeRPCFunctions? instan => App.Current.Slots.Get<HomeRPCFunctions>();

    private HomeManager Home => App.Slots.Require<HomeManager>();

    public void SendStartMatching() => netView.Send(nameof(RPC_StartMatching), Target.Others);

    [Message(From.Master)]
    public void RPC_StartMatching() => Home.StartMatching();

    [Message(From.Master)]
    public void RPC_SwithScene(int scene)
    {
        // Rejects a scene number outside the arenas: with eleven map names, Arena(0) is accepted
        // and Arena(11) is not.
        if (scene >= GameScenes.Arena(0) && scene < GameScenes.Arena(HomeManager.gameModesName.Count))
            Home.SwitchScene(scene);
    }

    [Message(From.Anyone)]
    public void RPC_LeaveRoom(int actorID)
    {
        // A player can ask only for their own removal; a message without a sender fails the
        // comparison too.
        if (Realtime.Sender?.ActorNumber == actorID)
            App.Slots.Require<LobbyMainPanel>().KickPlayer(actorID);
    }

    [Message(From.Master)]
    public void RPC_LoadingScene() => Home.LoadSceneBar();

    protected override void OnCreate() => App.Slots.Set(this);
}
