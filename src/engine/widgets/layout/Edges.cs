namespace Ironkey.Engine.Widgets;

/// <summary>Room on the four sides of a rectangle. A number stands for all four, a pair for (sideways, up and down).</summary>
public readonly record struct Edges(float Left, float Top, float Right, float Bottom)
{
    public float Across => Left + Right;
    public float Down => Top + Bottom;

    public static implicit operator Edges(float all) => new(all, all, all, all);

    public static implicit operator Edges((float X, float Y) pair) => new(pair.X, pair.Y, pair.X, pair.Y);
}
