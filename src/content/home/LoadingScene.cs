using Ironkey.Content.Screens;
using Ironkey.Engine;
using Ironkey.Engine.Animation;
using Ironkey.Engine.Widgets;
using Ironkey.Game.Core;
using Ironkey.Game.Core.Assets;
using Ironkey.Game.Login;

namespace Ironkey.Content.Home;

/// <summary>The first scene: what lasts for the whole run, the loading of the bundles, and the login.</summary>
public static class LoadingScene
{
    public static SceneRecipe Recipe { get; } = new("Loading", Build, GameScenes.Loading);

    private static void Build(Node root)
    {
        root.Add("Game").Add(new GameManagerAll());
        root.Add("Advertising").Add(new AdsManager());
        var assets = root.Add("Assets").Add(new GameAssetManager
        {
            installtimeAssetPackNameList = [.. GameBundles.Of(root.App.Library).Select(bundle => bundle.Name)],
        });

        var hub = root.Add("Hub");
        var transition = hub.Add(new LoadingSceneTransition { gameAssetManager = assets });
        Workbench.Build(root).Add(new Doorman());
        root.Mount(LoginScreens.Build(hub.Add(new LoginManager()), transition));
    }

    /// <summary>Puts a toy on the turntable, late enough that making it does not hold up the login panel.</summary>
    private sealed class Doorman : Component
    {
        private const float SecondsLate = 1;

        protected override void OnStart() => After(SecondsLate, () =>
            Node.Add("Toy", toy => Figure.Build(toy, Figures.Soldier, showpiece: true))
                .FindBelow<Animator>()!.SetTrigger(Animations.Hero.Relive));
    }
}
