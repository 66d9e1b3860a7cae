using Ironkey.Content.Buildings;
using Ironkey.Content.Heroes;
using Ironkey.Engine;
using Ironkey.Engine.Widgets;
using Ironkey.Game.Core;
using Ironkey.Game.Hub;

namespace Ironkey.Content.Arenas;

/// <summary>One map choice: a mode played on a map. <see cref="ArenaScene"/> makes a scene of it.</summary>
/// <param name="AddMode">Builds the mode's objectives and HUD, and makes its manager.</param>
public sealed record ArenaDesign(int Choice, GameMode Mode, MapDesign Map, Func<ArenaParts, ModeManager> AddMode)
{
    /// <summary>Where the bots roam.</summary>
    public IReadOnlyList<Vector3> Waypoints { get; init; } = Map.Layout.Waypoints;

    /// <summary>For the result board, where the usual ones do not fit the mode.</summary>
    public string[]? Hints { get; init; }

    /// <summary>The figures that only this mode has.</summary>
    public IReadOnlyList<FigureDesign> OwnFigures { get; init; } = [];

    public int SceneIndex => GameScenes.Arena(Choice);

    /// <summary>Its name on the lab's command line.</summary>
    public string Key => Mode == GameMode.Ghost ? "ghost" : $"{Choice}";

    public SceneRecipe Recipe => new($"Arena{Choice}", root => ArenaScene.Build(root, this), SceneIndex)
    {
        Preparations =
        [
            () => Map.MakeAhead(),
            .. HeroDesigns.All.Select(hero => hero.Figure).Concat(OwnFigures).Select(figure => (Action)figure.Prepare),
            .. BuildingTemplates.Models.Select(model => (Action)model.Prepare),
        ],
    };
}

/// <summary>An arena under construction, for its mode to add to.</summary>
/// <param name="Hud">The part of the HUD that is the mode's own.</param>
public sealed record ArenaParts(Node Root, MapLayout Layout, Widget Hud)
{
    /// <summary>Adds an empty object at a place of the map.</summary>
    public Node Mark(string name, Place place, Node? parent = null) =>
        (parent ?? Root).Add(name, node => (node.Position, node.Rotation) = (place.Position, place.Rotation));

    /// <summary>Adds an object with one child at each place.</summary>
    public Node Group(string name, IEnumerable<Place> places) => Root.Add(name, group =>
    {
        foreach (var place in places)
            Mark($"{name} {group.Children.Count}", place, group);
    });
}
