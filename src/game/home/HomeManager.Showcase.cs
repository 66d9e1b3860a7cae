using Ironkey.Game.Core;
using Ironkey.Game.Heroes.Rig;
using Ironkey.Game.Home.Picking;

namespace Ironkey.Game.Home;

// The hero on show, and its dances.
public sealed partial class HomeManager
{
    /// <summary>Has a tune of its own.</summary>
    private const int StompDance = 6;

    /// <summary>The Engineer rides a prop in it.</summary>
    private const int RodeoDance = 8;

    /// <summary>The parent of the hero on show.</summary>
    public Node heroPos = null!;

    public Label txtClassName = null!;
    public Label txtDescription = null!;
    public SoundClip[] characterIntros = [];
    public SoundClip stompclip = null!;

    /// <summary>The class portraits, by hero id.</summary>
    public IReadOnlyList<Sprite?> allAvtClasses = [];

    public HeroShopController? heroShown;
    public int heroShowIndex;

    private int lastDanceID;

    public CharacterEquipment characterEquipment => heroShown!.equipment;

    public void Show(int heroID)
    {
        var entry = Shop.EntryOf((HeroClass)heroID);
        Lobby.ChangeHero(heroID);
        checkEndDance();
        if (heroShown is null || heroID != heroShowIndex)
        {
            heroShown?.root.Destroy();
            heroShown = App.Spawn(entry.heroPrefap, heroPos).FindBelow<HeroShopController>()!;
        }

        heroShowIndex = heroID;
        heroShown.animator.SetTrigger(Animations.Hero.Relive);
        heroShown.classTeamMaterial.SetTeam(Global.user.team);
        audioSource.PlayOnce(characterIntros[0]);
        txtClassName.Text = entry.nameHero.ToUpperInvariant();
        txtDescription.Text = entry.description;
    }

    public void Dance(int danceId)
    {
        if (heroShown is not { } hero)
            return;

        ResetHeroPosShow();
        checkEndDance();
        hero.bucking?.Shown = danceId == RodeoDance;
        hero.weapon.Shown = false;
        hero.animator.RootMotion = true;
        hero.animator.SetBool(Animations.Hero.Dancing, true);
        hero.animator.SetInt(Animations.Hero.DanceId, danceId);
        hero.animator.SetTrigger(Animations.Hero.Dance);
        lastDanceID = danceId;
        if (danceId == StompDance)
        {
            audioSource.Stop();
            audioSource.PlayOnce(stompclip);
        }
    }

    /// <summary>Ends a dance, if there is one: the music, the prop and the weapon are as before it.</summary>
    public void checkEndDance()
    {
        if (lastDanceID == StompDance)
        {
            audioSource.Stop();
            audioSource.Play();
        }
        lastDanceID = 0;
        heroShown?.animator.SetBool(Animations.Hero.Dancing, false);
        heroShown?.bucking?.Shown = false;
        heroShown?.weapon.Shown = true;
    }

    /// <summary>Puts the model back on its spot.</summary>
    public void ResetHeroPosShow()
    {
        heroShown?.animator.RootMotion = false;
        heroShown?.animator.Node.SetLocalPose(Vector3.Zero, Quaternion.Identity);
        heroShown?.weapon.Shown = true;
    }
}
