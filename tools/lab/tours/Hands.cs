using Ironkey.Engine;
using Ironkey.Game.Core;
using Ironkey.Game.Heroes;

namespace Ironkey.Lab.Tours;

/// <summary>
/// Steers a visitor's hero with the real mouse and keys. It looks again after every picture, however slow that was.
/// </summary>
internal sealed class Hands(Visitor visitor, Character hero)
{
    private const float CornerReached = 2;
    private const float ChestHeight = 2.4f;
    private const float FiringRange = 25;

    /// <summary>Keeps the pointer on the display, whose edge would swallow the rest of a motion.</summary>
    private const int MostPixels = 300;

    private bool walking;
    private bool firing;
    private Vector3 lastPlace;

    /// <summary>Makes one move towards shooting a hero.</summary>
    public void Hunt(Character prey)
    {
        var (here, eyes, chest) = (hero.Node.Position, hero.camFPSPos.Position, prey.Node.Position.Raised(ChestHeight));
        var inSight = Vector3.Distance(eyes, chest) < FiringRange
            && !visitor.App.Physics.Linecast(eyes, chest, Layers.Scenery, out _);
        var corner = visitor.App.Navigation.FindPath(here, prey.Node.Position)
            .FirstOrDefault(point => (point - here).Flat.Length() > CornerReached, chest);

        List<string> commands = [.. Turn(inSight ? chest - eyes : (corner - here).Flat)];
        if (walking && Vector3.Distance(here, lastPlace) < 0.05f)
            commands.AddRange("key", "space");
        // It closes in even while it fires: a gun held beside the eyes can hit the edge of a wall that they see past.
        if (!walking)
            commands.AddRange("keydown", "w");
        walking = true;
        if (firing != inSight)
            commands.AddRange((firing = !firing) ? "mousedown" : "mouseup", "1");
        lastPlace = here;
        visitor.Desk.Do([.. commands]);
    }

    public void LetGo()
    {
        if (walking || firing)
            visitor.Desk.Do("keyup", "w", "mouseup", "1");
        walking = firing = false;
    }

    private string[] Turn(Vector3 direction)
    {
        var (look, wanted) = (hero.characterMovement, Quaternion.Facing(direction).Euler);
        var degrees = new Vector2(MathF.IEEERemainder(wanted.Y - look.amountX, 360),
            MathF.IEEERemainder(wanted.X - look.amountY, 360));
        var pixels = Vector2.Clamp(degrees / look.rotationSpeed, new Vector2(-MostPixels), new Vector2(MostPixels));
        return ["mousemove_relative", "--", $"{(int)pixels.X}", $"{(int)pixels.Y}"];
    }
}
