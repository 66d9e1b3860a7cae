/*
 * Runs each figure design through the animation and physics that the game's rules depend on:
 * shooting, dancing, dying, going limp and first-person reloading. A test builds the figure by
 * name, sets animator parameters, steps the app, and then measures nodes or counts the animation
 * events that the listener has heard. The app and the listener are shared by all that happens
 * within one test, so the list of events grows until it is cleared.
 */
using Ironkey.Content;
using Ironkey.Engine;
using Ironkey.Engine.Animation;
using Ironkey.Engine.Physics;
using Ironkey.Game.Core;

namespace Ironkey.Game.Tests;

/// <summary>What the rules rely on in every figure of <see cref="Figures.All"/>.</summary>
public sealed class FigureTests : IDisposable
{
    private readonly App app = new();
    private readonly Listener listener = new();

    public static TheoryData<string> Designs => [.. Figures.All.Select(design => design.Name)];

    public void Dispose()
    {
        // Disposed first, so that errors logged on the way down count too.
        app.Dispose();
        Assert.Empty(app.Log.Errors);
    }

    [Theory]
    [MemberData(nameof(Designs))]
    public void ARunningBotAttacksOncePerIntervalWithItsGunAlongTheAimLineAndBothHandsOnIt(string name)
    {
        var figure = Build(name);
        figure.Animator.SetFloat(Animations.Hero.AttackInterval, 0.5f);
        figure.Animator.SetFloat(Animations.Hero.Y, 2);
        foreach (var (index, weapon) in figure.Weapons.Index())
        {
            // Shooting stops, the switch gets 60 steps to finish and the list is emptied, so that
            // the count below holds this weapon's shots alone.
            figure.Animator.SetBool(Animations.Hero.Shoot, false);
            figure.Animator.SetInt(Animations.Hero.Weapon, index);
            figure.Animator.SetTrigger(Animations.Hero.SwitchWeapon);
            app.Step(60);
            listener.Heard.Clear();
            // Checked at the moment of each shot, while the figure runs. The muzzle may point 1.5
            // degrees off straight ahead and lie 0.1 off the aim line; how far along the line it
            // lies does not matter, hence Z = 0. Weapons with hold angles of their own are exempt,
            // and the left hand is checked only where there is a grip for it.
            listener.OnFire = () =>
            {
                if (Design(name).Weapons[index].Handling.Hold.Angles != default)
                    return;
                var offset = weapon.AimOrigin.ToLocal(weapon.Muzzle.Position);
                Assert.InRange(weapon.Muzzle.Forward.AngleTo(Vector3.UnitZ), 0, 1.5f);
                Assert.InRange((offset with { Z = 0 }).Length(), 0, 0.1f);
                if (weapon.LeftGrip is { } grip)
                    Assert.InRange(Vector3.Distance(grip.Position, figure.Skeleton.Get(Bones.Left.Hand).Position), 0, 0.1f);
            };
            figure.Animator.SetBool(Animations.Hero.Shoot, true);
            app.Step(300);
            // 300 steps are five seconds at 60 a second, which makes ten intervals of 0.5.
            Assert.Equal(10, listener.Heard.Count(heard => heard == Animations.Events.Fire));
        }
    }

    [Theory]
    [MemberData(nameof(Designs))]
    public void EveryDanceEndsOnceUnlessItIsCancelled(string name)
    {
        var animator = Build(name).Animator;
        animator.SetBool(Animations.Hero.Dancing, true);
        for (var id = 0; id < 9; id++)
        {
            animator.SetInt(Animations.Hero.DanceId, id);
            animator.SetTrigger(Animations.Hero.Dance);
            app.Step(900);
            // The list is not cleared between dances, so a count of id + 1 means that each has
            // ended exactly once.
            Assert.Equal(id + 1, listener.Heard.Count(heard => heard == Animations.Events.EndDance));
        }

        // The last dance starts again and is cut off after 30 steps, so the total must stay at 9.
        animator.SetTrigger(Animations.Hero.Dance);
        app.Step(30);
        animator.SetBool(Animations.Hero.Dancing, false);
        app.Step(900);
        Assert.Equal(9, listener.Heard.Count);
    }

    [Theory]
    [MemberData(nameof(Designs))]
    public void ADeadFigureLiesDownUntilItIsRevived(string name)
    {
        var figure = Build(name);
        figure.Animator.SetTrigger(Animations.Hero.Death);
        app.Step(300);
        Assert.InRange(figure.HatPoint.Position.Y, 0, Design(name).Size.Hat.Y / 2);

        figure.Animator.SetTrigger(Animations.Hero.Relive);
        app.Step(60);
        Assert.Equal(Design(name).Size.Hat.Y, figure.HatPoint.Position.Y, 0.3f);
    }

    [Theory]
    [MemberData(nameof(Designs))]
    public void ARagdollFallsInOnePieceAndStandsAgainWhenItsAnimatorTakesOver(string name)
    {
        // Centred at -1 and 2 high, so its top is at 0; limbs may dip 0.1 below that.
        app.Scenes.Active.Root.Add("Floor", -Vector3.UnitY).Add(new BoxCollider { Size = new(80, 2, 80) });
        var figure = Build(name);
        app.Step(10);
        SetLimp(true);
        app.Step(240);
        Assert.All(figure.Limbs, limb => Assert.InRange(limb.Node.Position.Y, -0.1f, 2));
        Assert.All(figure.Limbs, limb =>
            Assert.InRange(Vector3.Distance(limb.Node.Position, figure.Limbs[0].Node.Position), 0, 3));

        SetLimp(false);
        app.Step(2);
        Assert.InRange(Vector3.Distance(figure.HatPoint.Position, Design(name).Size.Hat), 0, 0.5f);

        void SetLimp(bool limp)
        {
            // The animator lets go while the bodies move the limbs, or both would pose them. The
            // push is given on getting up as well, so the animator has to win over bodies that
            // have just been shoved.
            figure.Animator.Enabled = !limp;
            foreach (var limb in figure.Limbs)
            {
                var body = limb.Node.Get<RigidBody>();
                limb.Enabled = body.UseGravity = limp;
                body.AddForce(new(200, 0, 0));
            }
        }
    }

    [Theory]
    [MemberData(nameof(Designs))]
    public void FirstPersonWeaponsComeToRestInViewAndClearOfTheCrosshair(string name)
    {
        foreach (var weapon in Figure.BuildFirstPerson(app.Scenes.Active.Root, Design(name)).Weapons)
        {
            weapon.Visual.Shown = true;
            weapon.Animator.SetFloat(Animations.Hero.ReloadTime, 0.5f);
            weapon.Animator.SetTrigger(Animations.Hero.Reload);
            // At 60 steps a second the reload takes 30, so the weapon is at rest by now.
            app.Step(40);
            // Places each vertex by its bone and keeps the smallest angle to the line of sight.
            // Under 5 degrees the weapon would crowd the crosshair; over 25 it would sit too far
            // out to be seen well.
            var degreesOffCentre = weapon.Renderer.Mesh!.Vertices.ToArray()
                .Min(vertex =>
                    Vector3.Transform(vertex.Position, weapon.Renderer.BoneMatrix(vertex.Bone)).AngleTo(Vector3.UnitZ));
            Assert.InRange(degreesOffCentre, 5, 25);
        }
    }

    private static FigureDesign Design(string name) => Figures.All.Single(design => design.Name == name);

    private Figure Build(string name)
    {
        var figure = Figure.Build(app.Scenes.Active.Root.Add("Hero"), Design(name));
        figure.Model.Add(listener);
        return figure;
    }

    private sealed class Listener : Component, IAnimationListener
    {
        public List<string> Heard { get; } = [];
        public Action? OnFire { get; set; }

        public void OnAnimationEvent(string name)
        {
            Heard.Add(name);
            if (name == Animations.Events.Fire)
                OnFire?.Invoke();
        }
    }
}
