using Ironkey.Content.Dioramas;
using Ironkey.Engine;
using Ironkey.Engine.Graphics;

namespace Ironkey.Content;

/// <summary>One map: its layout for the rules, and how its scenery is built.</summary>
public sealed record MapDesign(string Name)
{
    public required MapLayout Layout { get; init; }

    /// <summary>Builds all that can be reached or touched. It runs twice, for near and for distant meshes.</summary>
    public required Action<MapBuilder> Scenery { get; init; }

    /// <summary>Builds what lies beyond, coarsely, with no colliders and no shadows.</summary>
    public required Action<MapBuilder> Backdrop { get; init; }

    public Atmosphere Atmosphere { get; init; } = Atmosphere.Day;

    /// <summary>Where the map's <see cref="Picture"/> is taken from.</summary>
    public required Place Postcard { get; init; }

    /// <summary>Four places on the ground that show what the map is like to play in.</summary>
    public required IReadOnlyList<Place> Sights { get; init; }

    /// <summary>The scene to load beside an arena, under the map's name: meshes, colliders, navigation mesh and light.</summary>
    public SceneRecipe Recipe => new(Name, root => BuiltMap.Of(this).AddTo(root))
    {
        Preparations = [.. Enumerable.Repeat<Action>(() => BuiltMap.Of(this).Advance(), BuiltMap.Stages)],
    };

    /// <summary>
    /// Starts making the map's meshes, colliders and navigation mesh on another thread, for <see cref="Recipe"/>.
    /// </summary>
    public Task MakeAhead() => BuiltMap.Of(this).MakeAhead();

    /// <summary>
    /// Makes a picture for choosing the map by. It shows only the distant meshes, which are quick to make, and is as large as
    /// the largest place that shows it (the matching panel) in a window of 1920 by 1080: each pixel more costs memory twice over.
    /// </summary>
    public Snapshot Picture() => new(800, 450, root => BuiltMap.Sketch(this, root))
    {
        Eye = Postcard.Position,
        Angles = new Vector3(Postcard.Pitch, Postcard.Yaw, 0),
        FieldOfView = 45,
        Background = null,
    };
}
