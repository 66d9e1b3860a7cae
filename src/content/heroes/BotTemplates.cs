using Ironkey.Engine;
using Ironkey.Engine.Navigation;
using Ironkey.Engine.Physics;
using Ironkey.Game.Bots;
using Ironkey.Game.Modes;
using Ironkey.Game.Modes.Ctf;
using Ironkey.Game.Modes.Hill;
using Ironkey.Online.Realtime;

namespace Ironkey.Content.Heroes;

/// <summary>The objects that think and walk for bots, one for each mode's brain.</summary>
public static class BotTemplates
{
    public static IReadOnlyList<Template> All { get; } =
    [
        For(GameMode.Competitive, () => new AIController()),
        For(GameMode.CaptureTheFlag, () => new AICTFController()),
        For(GameMode.Payload, () => new AIPayLoadController()),
        For(GameMode.KingOfTheHill, () => new AIKothController()),
        For(GameMode.PayloadRace, () => new AIPayloadRaceController()),
    ];

    private static Template For(GameMode mode, Func<AIControllerBase> brain) => Bot($"AIController{(int)mode}", brain);

    private static Template Bot(string name, Func<AIControllerBase> brain) => new($"Characters/Bot/{name}", root =>
    {
        root.Add(new NetView()).Observed.Add(root.Add(new TransformStream()));
        root.Add(new NavAgent());
        root.Add(new FieldOfView { viewRadius = 65, viewAngle = 220 });
        root.Add(new BotMovement
        {
            Enabled = false,
            targetLook = root.Add("TargetLook"),
            aiRigridBody = root.Add(new RigidBody { IsKinematic = true }),
        });
        root.Add(brain());
    });
}
