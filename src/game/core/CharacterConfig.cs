namespace Ironkey.Game.Core;

/// <summary>One hero class's tuning, from the title data. The lists have an entry for each weapon.</summary>
public sealed class CharacterConfig
{
    public string characterName = "";
    public float speed;
    public ushort damage;
    public int maxHealth;
    public List<float> timeWaitShoot = [];
    public List<float> timeShoot = [];
    public List<float> timeReload = [];
    public int timeWaitUltimate = 10;
    public int clipSize;
    public int maxBullet;
}

/// <summary>The tuning of all hero classes.</summary>
public sealed class ListCharacters
{
    public List<CharacterConfig> characterConfigs = [];

    /// <summary>The tuning of a hero that <see cref="WhyRefused"/> has nothing against.</summary>
    public CharacterConfig Of(string heroName) =>
        WhyRefused(heroName) is { } reason ? throw new InvalidOperationException(reason) : Find(heroName)!;

    /// <summary>Why this hero cannot be played, or null when it can.</summary>
    public string? WhyRefused(string heroName)
    {
        if (Find(heroName) is not { } config)
            return $"The {heroName} cannot be played: \"character_config\" has no entry for this hero.";

        var intervals = heroName is nameof(HeroClass.Medic) or nameof(HeroClass.Sniper) ? 1 : 2;
        var tooShort = config.timeShoot.Count < intervals ? nameof(config.timeShoot)
            : config.timeReload.Count == 0 ? nameof(config.timeReload)
            : config.timeWaitShoot.Count == 0 ? nameof(config.timeWaitShoot)
            : null;
        return tooShort is null
            ? null
            : $"The {heroName} cannot be played: its \"{tooShort}\" in \"character_config\" is too short.";
    }

    private CharacterConfig? Find(string heroName) => characterConfigs.Find(config => config.characterName == heroName);
}
