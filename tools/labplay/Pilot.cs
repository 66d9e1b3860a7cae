using Ironkey.Engine;
using Ironkey.Game.Core;
using Ironkey.Game.Hub;
using Ironkey.Game.Heroes;
using Ironkey.Game.Heroes.Combat;
using Ironkey.Game.Modes.Machines;

namespace Ironkey.Lab.Play;

/// <summary>
/// Plays a hero with nothing but a player's keys and mouse: walks to the objective or an enemy, aims and fires. A bystander
/// instead keeps to a corner of the map, away from everyone, and never fires.
/// </summary>
public sealed class Pilot(App app, bool bystander = false)
{
    private const int FramesBetweenPlans = 20;
    private const float MostTurnPerFrame = 9;
    private const float FiringError = 6;
    private const float ChestHeight = 2.4f;
    private const float CornerReached = 1.5f;

    /// <summary>A bystander moves to another corner when someone comes this near.</summary>
    private const float TooClose = 50;

    /// <summary>Far beyond any map, to find its corners by.</summary>
    private const float Afar = 10_000;

    /// <summary>Fire is let go this often, as a bow needs it to be.</summary>
    private const int FramesPerVolley = 150;

    private Queue<Vector3> way = [];
    private HealthController? enemy;
    private Vector3? hideout;
    private float balloonToHideout = float.MaxValue;
    private Vector3 plannedAt;
    private int frame;

    private Input Input => app.Input;

    public void Steer()
    {
        using var entered = app.Enter();
        if (ArenaManager.instan is not { startedGame: true, endGame: false, playerCharacter: { death: false } hero } arena)
        {
            Walk(Vector3.Zero);
            Hold(Key.MouseLeft, false);
            return;
        }

        if (frame++ % FramesBetweenPlans == 0)
        {
            if (bystander)
                Hide(hero);
            else
                Plan(arena, hero);
        }
        while (way.TryPeek(out var reached) && (reached - hero.Node.Position).Flat.Length() < CornerReached)
            way.Dequeue();
        var ahead = way.TryPeek(out var corner) ? (corner - hero.Node.Position).Flat.Normalized : Vector3.Zero;

        var sight = enemy is { death: false, IsGone: false }
            ? enemy.Node.Position.Raised(ChestHeight) - hero.camFPSPos.Position : ahead;
        var error = Turn(hero.characterMovement, sight);
        Walk(Quaternion.Conjugate(hero.Node.Rotation) * ahead);

        // The first click takes the pointer.
        var firing = !bystander && enemy is { death: false } && error < FiringError && frame % FramesPerVolley != 0;
        Hold(Key.MouseLeft, Input.PointerLocked ? firing : frame % 2 == 0);
    }

    private void Plan(ArenaManager arena, Character hero)
    {
        var here = hero.Node.Position;
        var enemies = MatchProperties.instance!.characters
            .Where(other => other.Exists() && other.team != hero.team && !other.death && !other.healthController.hided)
            .Select(other => other.healthController)
            .Concat(arena.mode is ArenaBvMController { startedTank: true } siege ? [siege.tank.healthController] : [])
            .OrderBy(other => Vector3.Distance(other.Node.Position, here))
            .ToList();
        enemy = enemies.Find(other => Vector3.Distance(other.Node.Position, here) < hero.distanceActtack * 1.3f
            && Sees(hero, other));

        if (way.Count > 0 && Vector3.Distance(here, plannedAt) < 1)
            Input.Tap(Key.Space);
        plannedAt = here;

        var goal = Objectives.Of(arena, hero) ?? enemies.FirstOrDefault()?.Node.Position;
        var closeEnough = enemy is not null && Vector3.Distance(enemy.Node.Position, here) < hero.distanceActtack / 2;
        way = new Queue<Vector3>(goal is { } point && !closeEnough ? app.Navigation.FindPath(here, point) : []);
    }

    /// <summary>
    /// Heads for the corner of the map nearest to the hero, or, when someone comes near, for the one farthest from him.
    /// </summary>
    private void Hide(Character hero)
    {
        if (app.Navigation.Mesh is not { } mesh)
            return;

        // Whoever is still in the air is no danger yet.
        var (here, movement) = (hero.Node.Position, hero.characterMovement);
        var aloft = movement.khiCauStated;
        var near = aloft ? null : MatchProperties.instance!.characters
            .Where(other => other.Exists() && other != hero && !other.death && !other.characterMovement.khiCauStated)
            .Where(other => Vector3.Distance(other.Node.Position, here) < TooClose)
            .MinBy(other => Vector3.Distance(other.Node.Position, here));
        if (hideout is null || near is not null)
        {
            var corners = new[] { (-1, -1), (-1, 1), (1, -1), (1, 1) }
                .Select(corner => mesh.Nearest(new Vector3(corner.Item1, 0, corner.Item2) * Afar));
            hideout = near is null
                ? corners.MinBy(corner => Vector3.Distance(corner.Flat, here.Flat))
                : corners.MaxBy(corner => Vector3.Distance(corner, near.Node.Position));
        }

        // Out at the balloon's nearest to the corner, and under the canopy at once, to drift there for longest.
        if (aloft && !movement.nhayDu)
        {
            var distance = Vector3.Distance(here.Flat, hideout.Value.Flat);
            if (distance > balloonToHideout)
                Input.Tap(Key.Space);
            balloonToHideout = distance;
        }
        else if (movement.nhayDu && !movement.daBungDu)
        {
            Input.Tap(Key.Space);
        }

        // On the way down there is no path to follow, only a way to drift.
        if (way.Count == 0 || near is not null || aloft)
            way = new Queue<Vector3>(aloft ? [hideout.Value] : app.Navigation.FindPath(here, hideout.Value));
    }

    private bool Sees(Character hero, HealthController other) =>
        !app.Physics.Linecast(hero.camFPSPos.Position, other.Node.Position.Raised(ChestHeight), Layers.Scenery, out _);

    /// <summary>Moves the mouse towards a direction, and answers how many degrees off the look was.</summary>
    private float Turn(CharacterMovement look, Vector3 direction)
    {
        if (direction == Vector3.Zero || !Input.PointerLocked)
            return float.MaxValue;

        var wanted = Quaternion.Facing(direction).Euler;
        var error = new Vector2(MathF.IEEERemainder(wanted.Y - look.amountX, 360), wanted.X - look.amountY);
        Input.MoveMouse(Vector2.Clamp(error / 2, new Vector2(-MostTurnPerFrame),
            new Vector2(MostTurnPerFrame)) / look.rotationSpeed);
        return error.Length();
    }

    private void Walk(Vector3 direction)
    {
        // The sine of half the angle between two of the eight directions that the keys give.
        const float lean = 0.38f;
        Hold(Key.W, direction.Z > lean);
        Hold(Key.S, direction.Z < -lean);
        Hold(Key.D, direction.X > lean);
        Hold(Key.A, direction.X < -lean);
    }

    private void Hold(Key key, bool down)
    {
        if (down)
            Input.Press(key);
        else
            Input.Release(key);
    }
}
