/*
 * Sets the medal screen in front of the workbench, with its manager, sound source and shared
 * pictures on one hub node.
 */
using Ironkey.Content.Screens;
using Ironkey.Engine;
using Ironkey.Engine.Sound;
using Ironkey.Engine.Widgets;
using Ironkey.Game.Core;
using Ironkey.Game.Home.Medals;

namespace Ironkey.Content.Home;

/// <summary>The scene between a match and home.</summary>
public static class MedalScene
{
    public static SceneRecipe Recipe { get; } = new(GameScenes.Medal, Build);

    private static void Build(Node root)
    {
        var hub = root.Add("Hub");
        hub.Add(SharedPictures.Make());
        // The set brings the scene's light, camera and sound listener; the stand it returns is not
        // used here.
        Workbench.Build(root);
        root.Mount(MedalScreen.Build(hub.Add(new MedalManager
        {
            audioSource = hub.Add(new SoundSource { Spatial = false }),
            loadProcessClip = Sounds.MedalProgress,
            rankUpClip = Sounds.Medal,
        })));
    }
}
