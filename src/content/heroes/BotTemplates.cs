using Ironkey.Engine;
using Ironkey.Engine.Navigation;
using Ironkey.Engine.Physics;
using Ironkey.Game.Bots;
using Ironkey.Game.Core;
using Ironkey.Game.Modes.Ctf;
using Ironkey.Game.Modes.Hill;
using Ironkey.Game.Modes.Machines;
using Ironkey.Game.Modes.Payload;
using Ironkey.Game.Modes.Survival;
using Ironkey.Online.Realtime;

namespace Ironkey.Content.Heroes;

/// <summary>The objects that think and walk for bots, one for each mode's brain.</summary>
public static class BotTemplates
{
    public static IReadOnlyList<Template> All { get; } =
    [
        For(GameMode.Competitive, () => new AIController()),
        For(GameMode.CaptureTheFlag, () => new AICTFController()),
        For(GameMode.RobotDefence, () => new AIManController()),
        Bot(AIBvMController.TemplateName, () => new AIBvMController()),
        For(GameMode.Payload, () => new AIPayLoadController()),
        For(GameMode.KingOfTheHill, () => new AIKothController()),
        For(GameMode.PayloadRace, () => new AIPayloadRaceController()),
        For(GameMode.Ghost, () => new AIController()),
        For(GameMode.Survival, () => new AISurvivalController()),
    ];

    private static Template For(GameMode mode, Func<AIControllerBase> brain) => Bot(mode.BrainTemplate(), brain);

    private static Template Bot(string name, Func<AIControllerBase> brain) => new($"Characters/Bot/{name}", root =>
    {
        root.Add(new NetView()).Observed.Add(root.Add(new TransformStream()));
        // Like a limb, a falling bot meets the scenery and the map's bounds, and nothing else.
        root.Layer = Layers.Ragdoll;
        root.Add(new NavAgent());
        root.Add(new FieldOfView { viewRadius = 65, viewAngle = 220 });
        root.Add(new BotMovement
        {
            Enabled = false,
            targetLook = root.Add("TargetLook"),
            aiRigridBody = root.Add(new RigidBody { IsKinematic = true }),
            fallingBody = root.Add(new SphereCollider { Enabled = false, Radius = 1, Center = Vector3.UnitY }),
        });
        root.Add(brain());
    });
}
