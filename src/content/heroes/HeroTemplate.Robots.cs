using Ironkey.Engine;
using Ironkey.Engine.Graphics;
using Ironkey.Game.Core;
using Ironkey.Game.Heroes;
using Ironkey.Game.Heroes.Combat;
using Ironkey.Game.Heroes.Rig;
using Ironkey.Game.Modes.Machines;

namespace Ironkey.Content.Heroes;

// A robot is a hero that only a bot drives: it has no first-person view, no pictures and one weapon.
public static partial class HeroTemplate
{
    /// <summary>From the key: the bomb rides high on the back, where it is seen from all sides.</summary>
    private static readonly Vector3 BombPlace = new(0, 2.3f, -0.7f);

    public static void BuildRobot(Node root, RobotDesign design)
    {
        var (figure, name) = (Figure.Build(root, design.Figure), design.Figure.Name);
        var targetLook = root.Add("TargetLook", new Vector3(0, EyeHeight, AimDistance));
        var health = new HealthController { fires = AddFires(figure) };
        var character = root.Add(new Character
        {
            isROBOT = true,
            heroID = design.Class,
            heroName = name,
            characterConfig = root.App.Slots.Require<GameManagerAll>().listCharacters.Of(name),
            distanceActtack = design.Reach,
            painted = [],
            blueTeamMats = ToyPaints.Team(ArenaBvMController.MachineTeam),
            ragdoll = root.Add(new Ragdoll { animator = figure.Animator, col = figure.Limbs, collapseSound = Sounds.Collapse }),
            takeDamage = AddHitBox(root, health),
            camFPSPos = root,
            targetCamera = root,
            audioClips = HeroSounds.Machine.Voice,
            stompclip = Sounds.Stomp,
        });
        figure.Paint(character.blueTeamMats);
        figure.Animator.SetFloat(Animations.Hero.AttackInterval, character.characterConfig.timeShoot[0]);
        root.Add(new CharacterStat { bone = figure.Skeleton, helmetPos = figure.HatPoint });
        root.Add(health);
        root.Add(new CharacterMovement
        {
            characterController = AddBody(root),
            groundCheck = root,
            gaze = root.Add("Eyes"),
            TPS = figure.Model,
            TPSAnimator = figure.Animator,
            targetLook = targetLook,
        });
        root.Add(design.Kit(figure)).arms = [.. HeroSounds.Machine.Shots.Select(shot => new KitWeapon { ShotSound = shot })];
        root.Add(new BvMBot { bombPos = figure.BackPoint.Add("BombPoint", BombPlace) });
        AddWorkings(root, figure, targetLook, HeroSounds.Machine);

        // On the model, to be hidden with the wreck.
        figure.Model.Add(new BlobShadow { Ground = Layers.Scenery });
    }
}
