/*
 * Starts clients with asset bundles that are whole, missing or cut short, and reads the loading
 * screen and the asset manager to see what came of it. The first test uses the bundles of the
 * default setup. The second writes a folder of its own, signs in and goes on into a match, to show
 * that a failed load does not stop play.
 */
using Ironkey.Content;
using Ironkey.Game.Core;
using Ironkey.Game.Core.Assets;
using Ironkey.Game.Tests.Home;
using Ironkey.Lab.Play;

namespace Ironkey.Game.Tests.Core;

public sealed class BundleTests : MenuTest
{
    [Fact]
    public void TheBuildShipsEveryBundleAndTheyLoadWithRisingProgress()
    {
        var player = Table.Add();
        Reads(player, "Loading packages");
        var bar = player.App.Scenes.Active.Root.FindBelow<ProgressBar>()!;
        // Stopping at the first progress above zero and finding at most half shows that the bar
        // climbs in stages.
        Table.RunUntil(() => bar.PercentComplete > 0);
        Assert.InRange(bar.PercentComplete, 0.01f, 0.5f);

        Reads(player, "Loading complete");
        Assert.Equal("100.0%", bar.percentLabel.Text);
        Assert.Equivalent(GameBundles.Of(GameLibrary.Shared), player.App.Slots.Require<GameAssetManager>().AssetBundles.Values);
    }

    [Theory]
    [InlineData(null)]
    [InlineData("{ \"name\": \"sprite\", \"scen")]
    public void AMissingOrDamagedBundleIsReportedAndTheArenaFetchesItsMapItself(string? spoiled)
    {
        var folder = Directory.CreateTempSubdirectory();
        // The sprite bundle is left out here and stays missing for null; otherwise the truncated
        // JSON takes its place.
        foreach (var bundle in GameBundles.Of(GameLibrary.Shared).Where(bundle => bundle.Name != GameAssetManager.SpriteBundle))
            bundle.Write(Path.Combine(folder.FullName, bundle.Name));
        if (spoiled is not null)
            File.WriteAllText(Path.Combine(folder.FullName, GameAssetManager.SpriteBundle), spoiled);

        var player = Table.Add(setup => setup with { Device = new Device { BundleFolder = folder.FullName } });
        Reads(player, "Error loading assets");
        player.Register(player.Name, Client.Password);
        player.SettleAtHome();
        // One bad bundle leaves the manager with none at all.
        Assert.Empty(player.App.Slots.Require<GameAssetManager>().AssetBundles);
        player.StartWithBots(0, HeroClass.Soldier);
        Table.RunUntil(() => player.HasHero);
        folder.Delete(recursive: true);

        Assert.Contains(player.App.Scenes.Loaded, scene => scene.Name == "Brambleton");
        Assert.Contains("sprite", Assert.Single(player.App.Log.TakeErrors()));
    }
}
