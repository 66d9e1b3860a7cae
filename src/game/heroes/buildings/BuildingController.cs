using Ironkey.Game.Core;
using Ironkey.Game.Heroes.Kits;

namespace Ironkey.Game.Heroes.Buildings;

/// <summary>
/// What the Engineer's buildings share: an owner, a model for each level that puts itself together, and the messages of their
/// views. Every client counts the health; the Engineer's client decides upgrades and the end.
/// </summary>
public abstract class BuildingController : MatchComponent
{
    private const float SpeedPerHit = 0.1f;

    /// <summary>The model of each level, with its animator.</summary>
    public required Node[] refrences;

    public required Material blueTeamMats;

    /// <summary>Worn once it is destroyed.</summary>
    public required Material wreckMats;

    /// <summary>Shown when it is destroyed.</summary>
    public required Node wreck;

    public required SoundClip build;

    /// <summary>By the level being left.</summary>
    public IReadOnlyList<SoundClip> audioClips = [];

    /// <summary>The Engineer. Until he is known the building shows nothing and nothing touches it.</summary>
    public Character? character;

    /// <summary>-1 until the first build is complete.</summary>
    public int level = -1;

    /// <summary>Whether a build or an upgrade is going on.</summary>
    public bool building = true;

    /// <summary>Whether the first build is complete, and the building still stands.</summary>
    public bool realdy;

    public BuildingHealth health => field ??= Node.Get<BuildingHealth>();
    public NetView netView => field ??= Node.Get<NetView>();
    public bool death => health.death;
    public int team => health.team;
    public bool IsWorking => realdy && !building;
    public bool HasNextLevel => level < refrences.Length - 1;

    /// <summary>Its place in <see cref="FunctionPanelController.buildIcons"/>.</summary>
    public abstract int Icon { get; }

    protected SoundSource audioSource => field ??= Node.Get<SoundSource>();
    protected Animator animator => refrences[Stage].Get<Animator>();

    /// <summary>The level whose model is shown.</summary>
    private int Stage => building ? level + 1 : level;

    /// <summary>Gives the building to an Engineer, here and, from his client, on every other.</summary>
    public void Setup(int characterID)
    {
        if (character is not null || Records.getCharacter(characterID)?.characterController is not EngineerController engineer)
            return;

        character = engineer.character;
        health.SetUp(character);
        if (netView.IsMine)
            SendSetup(characterID);
        if (Arena.mode.SideOf(team) == 1)
            Paint(blueTeamMats);
        refrences[0].Shown = true;
        audioSource.PlayOnce(build);
        Join(engineer);
    }

    /// <summary>The model of a level has put itself together.</summary>
    public void BuildCompleted(int index)
    {
        if (!building || index != Stage)
            return;

        (building, level) = (false, index);
        animator.Speed = 1;
        if (index == 0)
        {
            health.StartRun();
            realdy = true;
        }
        OnBuilt();
    }

    /// <summary>A hit by the owner hurries the first build on.</summary>
    public void BuildsBonus() => animator.Speed += SpeedPerHit;

    public void Upgrade()
    {
        // This copy's animation may be a moment behind the owner's.
        BuildCompleted(Stage);
        if (!HasNextLevel)
            return;

        if (netView.IsMine)
            SendUpgrade();
        building = true;
        refrences[level].Shown = false;
        refrences[level + 1].Shown = true;
        audioSource.PlayOnce(audioClips[level % audioClips.Count]);
    }

    public virtual void Death()
    {
        realdy = Enabled = false;
        audioSource.Stop();
        animator.SetTrigger(Animations.Building.Death);
        Paint(wreckMats);
        wreck.Shown = true;
    }

    // Both are kept for late joiners, who would otherwise see no owner, and so nothing, and the first level only.
    public void SendSetup(int characterID) => netView.Send(nameof(RPC_Setup), Target.OthersBuffered, characterID);

    public void SendUpgrade() => netView.Send(nameof(RPC_Upgrade), Target.OthersBuffered);

    public void SendTakeDamage(float damage, byte otherID) =>
        netView.Send(nameof(RPC_TakeDamage), Target.Others, damage, otherID);

    public void SendDeath(byte killer) => netView.Send(nameof(RPC_Death), Target.Others, killer);

    [Message(From.Owner)]
    public void RPC_Setup(int characterID)
    {
        if (Records.IsRunBySender(characterID))
            Setup(characterID);
    }

    [Message(From.Anyone)]
    public void RPC_TakeDamage(float damage, byte otherID)
    {
        if (character is not null && damage is >= 0 and <= HeroRPC_Functions.MostDamage && Records.IsRunBySender(otherID))
            health.TakeDamage(damage, otherID, nl: false);
    }

    [Message(From.Owner)]
    public void RPC_Death(byte killer) => health.Death(killer);

    [Message(From.Owner)]
    public void RPC_Upgrade()
    {
        if (character is not null && !death)
            Upgrade();
    }

    /// <summary>Takes its place among its Engineer's buildings.</summary>
    protected abstract void Join(EngineerController engineer);

    /// <summary>A level has begun.</summary>
    protected abstract void OnBuilt();

    private void Paint(Material material)
    {
        foreach (var renderer in Node.AllBelow<MeshRenderer>())
            renderer.Material = material;
    }
}
