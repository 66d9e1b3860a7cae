/*
 * Steps a bare scene, with no match around it, to check two camera effects by the local position
 * of the node they move. The rig must jump forward at once when blocked but return gradually, so
 * its test reads the position after single steps and again later. The shake must stay small and
 * leave no offset behind.
 */
using Ironkey.Engine;
using Ironkey.Engine.Physics;
using Ironkey.Game.Core;
using Ironkey.Game.Core.Cameras;

namespace Ironkey.Game.Tests.Core;

public class CameraTests
{
    [Fact]
    public void TheRigPullsItsCameraInFrontOfAWallAndLetsItGlideBack()
    {
        using var app = new App();
        var root = app.Scenes.Active.Root;
        // The seat is at z = -10, the hero at 0, and the wall fills -7 to -6. A slide of 7 puts
        // the camera at -3, on the hero's side.
        var wall = root.Add("Wall", new Vector3(0, 2, -6.5f));
        wall.Layer = Layers.Wall;
        wall.Add(new BoxCollider { Size = new(10, 10, 1) });
        var rig = root.Add("Rig");
        var seat = rig.Add("Seat", new Vector3(0, 2, -10));
        var slide = seat.Add("Slide");
        rig.Add(new CameraController
        {
            targetLook = root.Add("Hero"),
            speed = 10,
            cameraH = rig,
            cameraChild = seat,
            cameraC = slide,
            layerMask = Layers.Scenery,
        });

        app.Step();
        Assert.Equal(7, slide.LocalPosition.Z, tolerance: 0.01f);
        wall.Shown = false;
        app.Step();
        Assert.InRange(slide.LocalPosition.Z, 5, 6.9f);
        app.Step(60);
        Assert.Equal(0, slide.LocalPosition.Z, tolerance: 0.01f);
    }

    [Fact]
    public void AShakeStaysWithinItsLimitsAndLeavesTheCameraWhereItWas()
    {
        using var app = new App();
        var camera = app.Scenes.Active.Root.Add("Camera");
        var shaker = camera.Add(
            new StressReceiver { cameraM = camera, exPos = camera, explosive = new Template("Bang", _ => { }) });
        shaker.InduceStress(5);
        shaker.StartShake();

        var farthest = 0f;
        for (var frame = 0; frame < 65; frame++)
        {
            app.Step();
            farthest = Math.Max(farthest, Math.Abs(camera.LocalPosition.X));
        }

        // The lower bound fails a shake that never moves the camera.
        Assert.InRange(farthest, 0.05f, 0.75f);
        Assert.InRange(camera.LocalPosition.Length() + camera.LocalEuler.Length(), 0, 0.01f);
    }
}
