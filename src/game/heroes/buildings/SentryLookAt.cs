using Ironkey.Game.Core;

namespace Ironkey.Game.Heroes.Buildings;

/// <summary>
/// Turns the model of one of a sentry's levels to its aim point, and fires its barrels in turn as its animation says.
/// </summary>
public sealed class SentryLookAt : Component, IAnimationListener
{
    private const float NearestAim = 2;

    /// <summary>The bone that turns.</summary>
    public required Node boneTransformsX;

    /// <summary>The bone that tilts. The barrels lie along it.</summary>
    public required Node boneTransformsY;

    public required Node[] shootPoints;

    private int nextShootPoint;

    private SentryController sentryController => field ??= Node.FindAbove<SentryController>()!;

    public void OnAnimationEvent(string name)
    {
        if (name == Animations.Events.SentryShot)
            _Shoot();
    }

    protected override void OnAfterAnimation()
    {
        var target = sentryController.target.Position;
        if (sentryController.death || Vector3.Distance(boneTransformsY.Position, target) < NearestAim)
            return;
        boneTransformsX.LookAt(target with { Y = boneTransformsX.Position.Y });
        boneTransformsY.LookAt(target);
    }

    private void _Shoot()
    {
        sentryController.Shoot(shootPoints[nextShootPoint]);
        nextShootPoint = (nextShootPoint + 1) % shootPoints.Length;
    }
}
