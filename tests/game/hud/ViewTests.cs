/*
 * Checks what moves the camera and the music while a hero is dead or dancing. Each test enters an
 * arena with the helpers of `HudTest`, puts the hero into that state directly, then sends keys,
 * clicks and mouse moves and compares directions before and after.
 */
using Ironkey.Engine;
using Ironkey.Engine.Widgets;

namespace Ironkey.Game.Tests.Hud;

public class ViewTests : HudTest
{
    [Fact]
    public void ASpectatorTurnsTheFixedCameraAboutTheVerticalAndFindsItAsItWasSetNextTime()
    {
        Enter();
        Player.Do(() => Hero.healthController.Death(Hero.playerID));
        Strike(Key.V);
        var camera = App.Graphics.LiveCamera!.Node;
        var view = camera.Forward;

        MoveMouse(450, 100);
        // The 450 sideways turn the view by 90 degrees, measured on the flat. The 100 the other
        // way must change nothing, which the unchanged height of the view direction shows.
        Assert.Equal(90, view.Flat.AngleTo(camera.Forward.Flat), 0.1f);
        Assert.Equal(view.Y, camera.Forward.Y, 0.001f);

        // One press for each camera goes once round them all and ends at the first, which must
        // have lost its turn of 90 degrees.
        Strike([.. Enumerable.Repeat(Key.V, Player.Arena.cams.Children.Count)]);
        Assert.Equal(0, view.AngleTo(App.Graphics.LiveCamera!.Node.Forward), 0.1f);

        Table.RunUntil(() => !Hero.death);
        var facing = Hero.Node.Forward;
        MoveMouse(100, 0);
        Assert.NotEqual(facing, Hero.Node.Forward);
    }

    [Fact]
    public void TheMusicComesBackWhenAnotherDanceCutsTheStompShort()
    {
        Enter();
        Player.Do(() => Hero.characterController.Dance(6));
        Assert.False(Player.Arena.audioSource.IsPlaying);

        Player.Do(() => Hero.characterController.Dance(0));
        Assert.True(Player.Arena.audioSource.IsPlaying);
    }

    [Fact]
    public void TheMouseStillSwingsTheCameraRoundADancerAfterTheFreeLookPadWasClickedWithThePointerFree()
    {
        Enter();
        Player.Do(() => Hero.characterController.Dance(0));
        Table.Step();
        Strike(Key.Escape);
        App.Click("Free look");
        App.Click("World pad");
        Table.Step();

        var rig = Player.Arena.freeLookRig;
        var facing = rig.Node.Forward;
        MoveMouse(200, 0);
        Table.Step();
        Assert.True(App.Input.PointerLocked && Hero.characterController.dancing);
        // No angle exceeds 180, so only the lower bound of 10 tests anything: the rig must really
        // have swung.
        Assert.InRange(facing.Flat.AngleTo(rig.Node.Forward.Flat), 10, 180);
    }
}
