using Ironkey.Engine;
using Ironkey.Engine.Graphics;

namespace Ironkey.Content;

public static partial class Effects
{
    /// <summary>The smoke of a flue, by which the tank is seen over the roofs.</summary>
    public static void Exhaust(Node node) => Emit(node, Flue.Smoke);

    private static class Flue
    {
        public static readonly ParticleStyle Smoke = new()
        {
            Shape = ParticleShape.Puff,
            Rate = 3,
            Life = (1.6f, 2.2f),
            Speed = (0.5f, 1.5f),
            Gravity = -7,
            Drag = 1,
            Size = (0.5f, 1.5f),
            Spin = 40,
            Colors = [Ember, Soot, Soot.Faded(0.6f), Soot.Faded(0)],
        };
    }
}
