using Ironkey.Engine;
using Ironkey.Engine.Graphics;
using Ironkey.Engine.Sound;
using Ironkey.Game.Core.Cameras;
using Ironkey.Game.Modes;

namespace Ironkey.Content.Arenas;

/// <summary>The ending of a match that a bomb decides: its camera and its explosion.</summary>
public static class Deployments
{
    /// <summary>Some 25 units in radius, and heard wherever the player's hero stands.</summary>
    public static Template Explosion { get; } = new("Effects/Explosion", Explode);

    /// <summary>The smoke and scrap that a deploy camera's shaking goes with.</summary>
    private static Template Wreckage { get; } = new("Effects/Wreckage", Effects.Wreckage);

    public static void Explode(Node root)
    {
        root.Add("Blast", new Vector3(0, 4, 0)).Add("Fireball", node =>
        {
            node.LocalScale = new Vector3(3.5f);
            Effects.Blast(node);
        });
        root.Add(new SoundSource { Clip = Sounds.BigBlast, PlayOnEnable = true, Spatial = false });
    }

    /// <summary>Adds a hidden camera that watches for an explosion at a target.</summary>
    public static DeployCamera AddDeployCamera(this ArenaParts parts, Vector3 eye, Node target)
    {
        var mount = parts.Mark("Deploy camera", Place.Looking(eye, target.Position.Raised(5)));
        mount.Shown = false;
        var lens = mount.Add("Lens");
        lens.Add(new Camera { Priority = 1 });
        var receiver = mount.Add(new StressReceiver { cameraM = lens, exPos = target, explosive = Wreckage });
        return mount.Add(new DeployCamera { stressReceiver = receiver });
    }
}
