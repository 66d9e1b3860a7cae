namespace Ironkey.Game.Modes.Machines;

/// <summary>Says where on a robot the bomb is carried.</summary>
public sealed class BvMBot : Component
{
    public required Node bombPos;
}
