using Ironkey.Game.Core.Assets;
using Ironkey.Wire.Backend;

namespace Ironkey.Game.Core;

/// <summary>
/// The state of a whole run: the signed-in player, the remote configuration and the catalog. It outlives every scene.
/// </summary>
public sealed partial class GameManagerAll : Component
{
    public const string version = "2.3.2";

    /// <summary>The keys of the heroes' equipment in the stored settings.</summary>
    public static readonly IReadOnlyList<string> heros =
    [
        nameof(HeroClass.Demoman), nameof(HeroClass.Heavy), nameof(HeroClass.Sniper), nameof(HeroClass.Spy),
        nameof(HeroClass.Engineer), nameof(HeroClass.Pyro), nameof(HeroClass.Scout), nameof(HeroClass.Soldier),
        nameof(HeroClass.Medic),
    ];

    public readonly User user = new();

    /// <summary>The catalog, sorted by item id; empty until it has arrived.</summary>
    public IReadOnlyList<CatalogItem> allItems = [];

    /// <summary>The room's actor numbers, ascending. The bot seats are shared out by it.</summary>
    public readonly List<int> roomActors = [];

    /// <summary>Whether bots fill the empty seats.</summary>
    public bool autoMatching;

    /// <summary>Shortens the respawn wait when playing offline.</summary>
    public bool showAdsOnDeath;

    /// <summary>Whether items' models and pictures come from the loaded bundles in place of their paths.</summary>
    public bool itemAssetBundle;

    public static GameManagerAll? instan => App.Current.Slots.Get<GameManagerAll>();

    /// <summary>The bots' display names, which no player may register.</summary>
    public static IReadOnlyList<string> names => BotNames.All;

    public void SetCharacterLastUse(int id)
    {
        user.character_use = (HeroClass)id;
        App.Settings.Set("character_use", id);
    }

    public void SetCharacterEquipment(string heroName) =>
        App.Settings.Set(heroName, string.Join(',', user.heroEquipments.equipments[heroName]));

    public int GetMedalIndex(int score) =>
        mocScoreMedals.FindIndex(threshold => threshold > score) is >= 0 and var index ? index : mocScoreMedals.Count;

    public bool IsShowAds() => QC == 1 && !user.Owns("remove_ads_2");

    public CatalogItem? FindItem(string itemId) => allItems.FirstOrDefault(item => item.ItemId == itemId);

    public Sprite? PictureOf(string itemId) => App.ItemPicture(itemId);

    protected override void OnCreate()
    {
        App.Slots.Replace(this);
        Node.Persist();
    }

    /// <summary>The signed-in player.</summary>
    public sealed class User
    {
        public const byte NoTeam = 3;

        public string userID = "";
        public string username = "Loading...";

        /// <summary>Iron keys.</summary>
        public int coin;

        /// <summary>Gold keys.</summary>
        public int diamond;

        /// <summary>Crates.</summary>
        public int box;

        public HeroClass character_use;

        /// <summary>The server's day of the year on which the daily reward was last claimed.</summary>
        public int day_last = -1;

        /// <summary>The step of the daily reward last claimed.</summary>
        public int moc_da_nhan = -1;

        public IReadOnlyList<InventoryItem> userItems = [];

        /// <summary>The team that the player would like to be on, or <see cref="NoTeam"/>.</summary>
        public byte team = NoTeam;

        public int ban;
        public HeroEquipments heroEquipments = new();

        /// <summary>The leaderboard statistic.</summary>
        public int score;

        public bool Owns(string itemId) => userItems.Any(item => item.ItemId == itemId);
    }
}
