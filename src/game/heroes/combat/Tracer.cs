namespace Ironkey.Game.Heroes.Combat;

/// <summary>
/// A fading line from where a shot left to where it is, or struck. It tells the victim where the shooter stands.
/// </summary>
public sealed class Tracer : Component
{
    private const float FadeSeconds = 0.5f;

    public required Beam line;
    public Node? shot;

    private Color color;
    private float age;

    protected override void OnCreate()
    {
        (color, line.End) = (line.Color, Node.Position + Node.Forward);
        Node.Destroy(FadeSeconds);
    }

    protected override void OnAfterAnimation()
    {
        if (shot.Exists())
            line.End = shot.Position;
        age += Time.Delta;
        line.Color = color.Faded(Math.Max(0, 1 - age / FadeSeconds));
    }
}
