/*
 * Creates the local player's networked hero, then ties the cameras, the audio listener and the HUD
 * to it before it gets its team, name, id and equipment. StartInstanceDinamyc calls SpawnPlayer
 * once the map's loading is over, ahead of the countdown and the bots. The mode and the
 * subscribers of OnSpawnCharacter are told last, so they receive a hero that is already equipped.
 */
using Ironkey.Game.Heroes;

namespace Ironkey.Game.Hub;

// Spawning the local player's hero.
public sealed partial class ArenaManager
{
    private const float SpawnScatter = 0.1f;

    private void SpawnPlayer()
    {
        var id = (byte)(Realtime.LocalPlayer.ActorNumber - 1);
        // A record under this id means that a character already holds it, so no second one is
        // created. Actor 1 has id 0.
        if (Records.AllProperties.ContainsKey(id))
            return;

        var template = heroes.First(hero => hero.Name == playerHero.ToString());
        if (Global.listCharacters.WhyRefused(template.Name) is { } reason)
        {
            App.Log.Error(reason);
            gUIController.ShowMessage(reason);
            return;
        }

        // After the start, or with no place in the room's list (-1), the first point serves;
        // otherwise places wrap round at TeamSize.
        var point = tranformTeams[playerTeam].Children[startedGame || ClientIndex < 0 ? 0 : ClientIndex % TeamSize];
        var scatter = new Vector3(Random.Range(-SpawnScatter, SpawnScatter), 0, Random.Range(-SpawnScatter, SpawnScatter));
        var character = playerCharacter =
            Realtime.Instantiate(template.Path, point.Position + scatter, point.Rotation).Get<Character>();

        character.characterMovement.SetFPSMode();
        camFPS.AttachTo(character.camFPSPos);
        PlayerCharacterFPS();
        freeLookRig.targetLook = character.targetCamera;
        audioListener.AttachTo(character.Node);
        ShowInHud(character);

        character.gUIController = gUIController;
        character.SetInfor(playerTeam, Global.user.username, id);
        foreach (var itemID in Global.user.heroEquipments.equipments[character.heroName].Where(itemID => itemID != ""))
            character.characterController.EquipItem(itemID);
        // A hero spawned during the battle has to be started here.
        if (startedGame)
            character.characterController.StartBattle();

        if (!gUIController.offMusic)
            audioSource.Play();
        mode.SetCharacter(character);
        OnSpawnCharacter?.Invoke(character);
    }

    private void ShowInHud(Character character)
    {
        gUIController.SetCharacter(character);
        gUIController.avt.Sprite = gUIController.avtInEndGamePanel.Sprite = character.heroPic[mode.SideOf(playerTeam)];
        gUIController.ultimateIcon.Sprite = character.ultimateIcon[playerTeam];
        gUIController.ultimateButton.Shown = character.hasUltimate && mode.HasUltimates;

        string[] tags = ["All", character.heroName, character.heroName + "2", character.heroName + "3", character.heroName + "4"];
        foreach (var owned in Global.user.userItems)
        {
            // The dance's id is the number before the first underscore: "12_x" gives 12, while a
            // prefix that is no number from 0 to 255 gets no button.
            if (Global.FindItem(owned.ItemId) is { ItemClass: "dance" } dance
                && dance.Tags.Any(tags.Contains)
                && byte.TryParse(dance.ItemId.Split('_')[0], out var danceId))
                gUIController.InstanDanceButton(dance.DisplayName, danceId, dance.ItemId);
        }
    }
}
