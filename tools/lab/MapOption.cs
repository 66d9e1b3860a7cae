using System.CommandLine;
using Ironkey.Content.Arenas;

namespace Ironkey.Lab;

/// <summary>The option by which commands are told which arena to play.</summary>
internal static class MapOption
{
    public static Option<string> Create() => new Option<string>("--map") { Description = "The map choice", Required = true }
        .AcceptOnlyFromAmong([.. ArenaDesigns.All.Select(arena => arena.Key)]);

    public static ArenaDesign Arena(string key) => ArenaDesigns.All.First(arena => arena.Key == key);
}
