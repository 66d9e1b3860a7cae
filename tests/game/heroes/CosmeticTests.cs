/*
 * Checks the wardrobe's models against the shipped catalogue, on showpiece figures in a studio app
 * and on clients at a table. The studio tests equip items directly and look at the resulting
 * renderers; the outfit test sets a user's equipment and lets the match carry it to the other
 * clients. Items are matched by name: a catalogue id is also the wardrobe model's id and the name
 * of the node that shows it, so the three have to stay the same.
 */
using Ironkey.Content;
using Ironkey.Content.Cosmetics;
using Ironkey.Content.Heroes;
using Ironkey.Engine;
using Ironkey.Engine.Graphics;
using Ironkey.Game.Core;
using Ironkey.Game.Core.Assets;
using Ironkey.Game.Heroes.Kits;
using Ironkey.Game.Heroes.Rig;
using Ironkey.Lab.Play;
using Ironkey.Server.Backend.Rules;
using Ironkey.Wire.Backend;

namespace Ironkey.Game.Tests.Heroes;

public sealed class CosmeticTests : IDisposable
{
    private const int MostTriangles = 1100;

    private static readonly IReadOnlyList<CatalogItem> Catalog = GameRules.Read(GameRules.ShippedFolder).Catalog.Items;

    private readonly App studio = new(new AppOptions { Library = GameLibrary.Shared });

    public void Dispose() => studio.Dispose();

    [Fact]
    public void EveryItemHasAPictureAndSitsOnItsWearersInTheirColourForFewTriangles()
    {
        Assert.All(Catalog, item => Assert.NotNull(studio.ItemPicture(item.ItemId)));
        var worn = new HashSet<string>();
        foreach (var hero in HeroDesigns.All)
        {
            var equipment = Showpiece(hero);
            // Dances have no model to wear, so they are left out here and in the comparison below.
            foreach (var item in Catalog.Where(item => item.ItemClass != "dance" && equipment.CheckIteamForThisHero(item.Tags)))
            {
                equipment.Equip(item, team: 1);
                var renderer = equipment.Node.Get(item.ItemId).Get<AlignBones>().mesh;
                Assert.Same(ToyPaints.Team(1), renderer.Material);
                AssertOn(equipment, renderer);
                worn.Add(item.ItemId);
            }
        }

        // An item whose tags suit no hero never gets into worn and so fails here.
        Assert.Equal(Catalog.Where(item => item.ItemClass != "dance").Select(item => item.ItemId).Order(), worn.Order());
        Assert.All(Wardrobe.All, item => Assert.InRange(InAMatch(item.Mesh).TriangleCount, 1, MostTriangles));
    }

    [Fact]
    public void EveryHeroHasWhatTheBotsLookForAndSkinsThatMoveLikeItsWeapons()
    {
        foreach (var hero in HeroDesigns.All)
        {
            // The tags are the hero's name with a digit: a hero called Scout needs two helmets
            // tagged Scout2 and a misc item tagged Scout3.
            Assert.True(Tagged($"{hero.Name}2", "helmet").Length >= 2);
            Assert.NotEmpty(Tagged($"{hero.Name}3", "misc"));
            // Pairs the first weapon with p_weapon and the second with m_weapon; Zip drops any
            // beyond that.
            foreach (var (weapon, itemClass) in hero.Figure.Weapons.Zip(["p_weapon", "m_weapon"]))
            {
                var skins = Tagged(hero.Name, itemClass);
                Assert.NotEmpty(skins);
                Assert.All(skins, skin => Assert.Same(weapon, skin.Replaces));
                // A skin with vertices on a bone that the weapon leaves bare, or the reverse,
                // would move differently in the same animation.
                Assert.All(skins, skin => Assert.Equal(BonesOf(weapon.Mesh), BonesOf(skin.Mesh)));
            }
        }

        static Cosmetic[] Tagged(string tag, string itemClass) =>
            [.. Wardrobe.All.Where(model =>
                Catalog.Any(item => item.ItemId == model.Id && item.ItemClass == itemClass && item.Tags.Contains(tag)))];

        // Bones with empty bounds move no part of the mesh, so they are left out.
        int[] BonesOf(ToyMesh mesh) =>
            [.. InAMatch(mesh).BoneBounds.Index().Where(bone => !bone.Item.IsEmpty).Select(bone => bone.Index)];
    }

    [Fact]
    public void AHatReplacesTheLastAndOneThatCannotBeWornOrLoadedLeavesTheSlotAsItWas()
    {
        // Indexing by HeroClass needs HeroDesigns.All to be in the order of the enum.
        var equipment = Showpiece(HeroDesigns.All[(int)HeroClass.Scout]);
        equipment.Equip(Item("acorn_cap"), team: 0);
        equipment.Equip(Item("flying_cap"), team: 0);
        equipment.Equip(Item("ginger_pop"), team: 0);

        CatalogItem[] refused =
        [
            Item("acorn_cap") with { ItemId = "no_model" }, Item("ginger_pop") with { ItemId = "no_model" },
            Item("acorn_cap") with { ItemClass = "6" }, Item("water_lily"), Item("6_dance"),
        ];
        // A refused item must not empty the slot it was meant for, or flying_cap and ginger_pop
        // would be gone below.
        Array.ForEach(refused, item => equipment.Equip(item, team: 0));
        studio.Step();
        Assert.Equal(["flying_cap", "ginger_pop"], Showing(equipment.Node));

        // Slot 0 holds the hat and 6 the skin of weapon 0; emptying them brings back the figure's
        // own Hat and CorkGun.
        equipment.UnEquip(0);
        equipment.UnEquip(6);
        studio.Step();
        Assert.Equal(["CorkGun", "Hat"], Showing(equipment.Node));
        Assert.Empty(studio.Log.Errors);
    }

    [Fact]
    public void AnOutfitShowsOnASecondClientAndALateJoinerWithTheSkinOfWeapon1InHand()
    {
        using var table = new Table(new TableOptions { DelayMs = 30 });
        var clients = table.Gather(bots: false, new Seat(HeroClass.Spy, 1), new Seat(HeroClass.Soldier, 0));
        var (spy, other) = (clients[0], clients[1]);
        // The position is the slot: worn pieces come first, then at 6 and 7 the skins of weapons 0
        // and 1. The name no_such_item must be passed over without an error.
        string[] outfit = ["lampshade", "false_nose", "", "", "bow_tie", "no_such_item", "poison_pen", "top_banana"];
        spy.Global.user.heroEquipments.equipments["Spy"] = [.. outfit];
        other.Global.itemAssetBundle = true;
        spy.Do(() => spy.Realtime.LoadScene(GameScenes.Arena(0)));
        table.RunUntil(() => spy.HasHero && other.HasHero);
        table.StartBattle();
        // Joins when the spy is already dressed and in battle, so the outfit has to reach a client
        // that was not there when it was put on.
        var late = table.JoinLate(new Seat(HeroClass.Scout, 0));
        table.Run(seconds: 1);

        AssertSeen(["bow_tie", "false_nose", "lampshade"], "top_banana");
        spy.Do(() => spy.Hero.characterController.SwitchWeapon(0));
        table.Run(seconds: 1);
        AssertSeen(["bow_tie", "false_nose", "lampshade"], "poison_pen");
        Assert.All(Drawn(late.CopyOf(spy).Node), renderer => Assert.Same(ToyPaints.Team(1), renderer.Material));

        // Nothing that the Spy wears may give the cloak away.
        spy.Do(() => ((SpyController)spy.Hero.characterController).SpyTPSUltimate(true));
        table.Run(seconds: 0.5f);
        Assert.All(Drawn(other.CopyOf(spy).Node), renderer => Assert.NotSame(ToyPaints.Team(1), renderer.Material));
        Assert.Empty(table.Errors);

        // The spy's own client draws only the weapon in hand, while the others see the pieces too.
        // Showing sorts its names, so the weapon may stand last here only because both skins sort
        // after the pieces.
        void AssertSeen(string[] pieces, string inHand)
        {
            Assert.Equal([inHand], Showing(spy.Hero.Node));
            Assert.Equal([.. pieces, inHand], Showing(other.CopyOf(spy).Node));
            Assert.Equal([.. pieces, inHand], Showing(late.CopyOf(spy).Node));
        }
    }

    private static CatalogItem Item(string id) => Catalog.Single(item => item.ItemId == id);

    /// <summary>The hats, pieces and weapons that are drawn on a figure or in its first-person hands.</summary>
    private static IEnumerable<MeshRenderer> Drawn(Node hero) =>
        hero.App.Graphics.Renderers.OfType<MeshRenderer>().Where(renderer =>
            hero.Tree().Contains(renderer.Node) && renderer.Node.Name is var name
            && (name == "Hat" || Wardrobe.All.Any(item => item.Id == name || item.Replaces?.Name == name)));

    private static string[] Showing(Node hero) =>
        [.. Drawn(hero).Select(renderer => renderer.Node.Name).Order(StringComparer.Ordinal)];

    /// <summary>An item whose tags or class do not suit its model hangs on no bone of its wearer.</summary>
    private static void AssertOn(CharacterEquipment wearer, MeshRenderer item)
    {
        // A rigid item has to sit on a node of the skeleton itself. A skinned one stays outside
        // it, and the bones that carry its vertices must be the wearer's.
        var skeleton = wearer.characterStat.bone.Tree().ToHashSet();
        if (item is not SkinnedMeshRenderer skinned)
        {
            Assert.Contains(item.Node, skeleton);
            return;
        }
        Assert.DoesNotContain(item.Node, skeleton);
        Assert.All(item.Mesh!.BoneBounds.Index().Where(bone => !bone.Item.IsEmpty),
            bone => Assert.Contains(skinned.Bones[bone.Index], skeleton));
    }

    /// <summary>
    /// Adds the model to a new node in the studio's scene, because triangles and bone bounds are
    /// read from the engine's mesh and not from the toy one.
    /// </summary>
    private Mesh InAMatch(ToyMesh mesh) => mesh.AddTo(studio.Scenes.Active.Root.Add("Model")).Mesh!;

    private CharacterEquipment Showpiece(HeroDesign hero)
    {
        var root = studio.Scenes.Active.Root.Add(hero.Name);
        return Fitting.Equipment(root, Figure.Build(root, hero.Figure, showpiece: true), hero);
    }
}
