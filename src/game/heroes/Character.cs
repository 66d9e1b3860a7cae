using Ironkey.Game.Core;
using Ironkey.Game.Heroes.Combat;
using Ironkey.Game.Heroes.Rig;

namespace Ironkey.Game.Heroes;

/// <summary>The root of every hero in a match, human, bot or robot: its identity, and the way to its other components.</summary>
public sealed class Character : MatchComponent
{
    /// <summary>Of what the hero deals: the rockets' and the grenades'.</summary>
    public const ushort ExplosiveDamage = 1;

    /// <summary>Of what the hero deals: the flamethrower's.</summary>
    public const ushort FlameDamage = 3;

    /// <summary>In a free-for-all everyone is a team of one, and the enemy team is none of them.</summary>
    private const byte SurvivalEnemyTeam = 11;

    private const float VoiceVolume = 1.5f;

    public required HeroClass heroID;
    public required string heroName;
    public required CharacterConfig characterConfig;
    public bool isROBOT;
    public bool hasUltimate;

    /// <summary>The kind of what the hero deals, which picks his victims' death; see <see cref="BurnsOnHit"/>.</summary>
    public ushort damageType;

    /// <summary>Body, arms and weapons: all that shows the team's colour, which is a matter of one material.</summary>
    public required List<MeshRenderer> painted;

    public required Material blueTeamMats;
    public Ragdoll? ragdoll;
    public DuController? duController;

    /// <summary>What makes way for the parachute.</summary>
    public Node? offSurvival;

    /// <summary>The hit-box.</summary>
    public required Node takeDamage;

    public required Node camFPSPos;
    public required Node targetCamera;

    // Pictures, by team.
    public Sprite[] heroAvatar = [];
    public Sprite[] ultimateIcon = [];
    public Sprite[] heroPic = [];

    /// <summary>The call for a medic, then the other voice lines.</summary>
    public required IReadOnlyList<SoundClip> audioClips;

    public required SoundClip stompclip;

    public byte playerID;
    public byte team;
    public byte enemyTeam;
    public string characterName = "";
    public bool death;
    public bool FPSMode;

    /// <summary>The reach of the weapon in hand, which is how near a bot comes.</summary>
    public float distanceActtack;

    /// <summary>The slot on the scoreboard.</summary>
    public int indexInGui;

    /// <summary>Set only on the local player's hero, and so the test for it.</summary>
    public IHeroHud? gUIController;

    /// <summary>A bot's own movement takes the place of its hero's.</summary>
    public CharacterMovement characterMovement { get => field ??= Node.Get<CharacterMovement>(); set; }

    public CharacterControllerM characterController => field ??= Node.Get<CharacterControllerM>();
    public CharacterStat characterStat => field ??= Node.Get<CharacterStat>();
    public CharacterEquipment characterEquipment => field ??= Node.Get<CharacterEquipment>();
    public HealthController healthController => field ??= Node.Get<HealthController>();
    public HeroRPC_Functions heroRPC_Functions => field ??= Node.Get<HeroRPC_Functions>();
    public NetView netView => field ??= Node.Get<NetView>();
    public CapsuleCollider capsuleCollider => field ??= Node.Get<CapsuleCollider>();
    public SoundSource audioSource => field ??= Node.Get<SoundSource>();
    public TPSLookAt tPSLookAt => field ??= Node.Get<TPSLookAt>();
    public UIOnHealthController? UIOnHead => field ??= healthController.HeadUI?.Get<UIOnHealthController>();

    /// <summary>Whether this client decides what the hero does.</summary>
    public bool IsMine => netView.IsMine;

    public bool IsBot => characterMovement.isBot;

    /// <summary>Sets his victims burning with every hit.</summary>
    public bool BurnsOnHit => damageType == FlameDamage;

    /// <summary>Sets his victims burning as they die.</summary>
    public bool BurnsAtDeath => damageType is ExplosiveDamage or FlameDamage;

    /// <summary>Gives the hero its identity, here and, from its owner, on every other client.</summary>
    public void SetInfor(byte _team, string _name, byte id)
    {
        if (IsMine)
            heroRPC_Functions.SendSetInfor(_team, _name, id);

        var mode = Arena.mode;
        playerID = id;
        characterName = _name;
        team = mode.FreeForAll ? id : _team;
        enemyTeam = mode.FreeForAll ? SurvivalEnemyTeam : (byte)(1 - team);
        if (!Records.AddCharacter(this))
            return;

        var side = mode.SideOf(team);
        if (side == 1 && !isROBOT)
            painted.ForEach(renderer => renderer.Material = blueTeamMats);
        if (mode.NamesOverHeads && !isROBOT)
            UIOnHead?.ShowName(_name);
        if (gUIController is { } hud)
        {
            hud.bgrHealth.Color = Arena.teamColors[team % Arena.teamColors.Length];
            hud.SetAmmoTeam(team);
        }
        if (!isROBOT)
            Arena.SetAvatarInGUI(heroAvatar[side], ultimateIcon[side], this);

        characterController.StartRun();
        healthController.StartRun();
    }

    /// <summary>Puts a bot's hero onto the object that carries its brain, which from then on moves it.</summary>
    public void SetParentAndSkin(byte index, byte team, int aiViewID)
    {
        this.team = team;
        if (Realtime.FindView(aiViewID)?.Node.Find<IBrain>() is not { } brain)
            return;
        if (IsMine)
            heroRPC_Functions.SendSetParent(index, team, aiViewID);
        Arena.SeatBot(team, index, brain);

        characterMovement.characterController.Enabled = false;
        brain.SetUpAi(team, this);
        capsuleCollider.Enabled = true;
        netView.Observed.Clear();
        Node.Find<SyncPosition>()?.Enabled = false;
        Node.AttachTo(brain.Node);
    }

    /// <summary>Says one of the voice lines, or now and then nothing.</summary>
    public void PlayAudioRandom()
    {
        var line = Random.Range(1, audioClips.Count + 1);
        if (line < audioClips.Count)
            audioSource.PlayOnce(audioClips[line], VoiceVolume);
    }

    protected override void OnCreate()
    {
        characterStat.speed = characterConfig.speed;
        characterStat.damage = characterConfig.damage;
        characterStat.maxHealth = characterConfig.maxHealth;
        duController?.Node.Shown = Arena.mode.DropsIn;
        offSurvival?.Shown = !Arena.mode.DropsIn;
    }
}
