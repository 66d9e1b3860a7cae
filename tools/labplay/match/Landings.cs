using Ironkey.Engine;
using Ironkey.Engine.Navigation;
using Ironkey.Game.Heroes;
using Ironkey.Lab.Play;

namespace Ironkey.Lab.Match;

/// <summary>
/// Notes where each parachutist comes down: outside the map, or inside but not on walkable ground that leads to the fight,
/// such as a roof or a tree top. Each hero is watched on the client that moves it, where its fall is its own and not a copy.
/// </summary>
internal sealed class Landings
{
    /// <summary>
    /// How far across from the navigation mesh a hero's feet may be, for a hero beside a wall that the mesh keeps clear of.
    /// </summary>
    private const float Underfoot = 1;

    /// <summary>Higher than this above the ground beneath, a hero has come down on something else.</summary>
    private const float HighestFooting = 2;

    /// <summary>Far beyond any map, to find the corners of its navigation mesh by.</summary>
    private const float Afar = 10_000;

    // Where each one was in the last frame of its fall: a bot's agent moves it onto the mesh in the frame that it lands.
    private readonly Dictionary<int, Vector3> falling = [];
    private (Vector2 Least, Vector2 Most)? extent;

    public int Count { get; private set; }

    /// <summary>Beyond the extent of the navigation mesh, which covers the map's ground.</summary>
    public int Outside { get; private set; }

    /// <summary>
    /// Within the map, but not on the navigation mesh, higher than a step above it, or on a part of it cut off from the fight.
    /// </summary>
    public int OffMesh { get; private set; }

    public void Observe(Client client)
    {
        if (client.App.Navigation.Mesh is not { } mesh)
            return;
        extent ??= Extent(mesh);
        client.Do(() =>
        {
            foreach (var character in client.Records.characters)
                Observe(client, mesh, character);
        });
    }

    private void Observe(Client client, NavMesh mesh, Character character)
    {
        if (!character.Exists() || !character.IsMine)
            return;
        var feet = character.characterMovement.Node.Position;
        if (character.characterMovement.nhayDu)
            falling[character.playerID] = feet;
        else if (falling.Remove(character.playerID, out var last))
            Land(mesh, client.Arena.pathPoint.Children[0].Position, character.characterName, last);
    }

    private void Land(NavMesh mesh, Vector3 fight, string name, Vector3 feet)
    {
        Count++;
        var (least, most) = extent!.Value;
        var below = mesh.Nearest(feet);
        var flat = new Vector2(feet.X, feet.Z);
        if (flat != Vector2.Clamp(flat, least, most))
        {
            Outside++;
            Console.Error.WriteLine($"{name} landed outside the map, at {feet}.");
        }
        else if ((below - feet).Flat.Length() > Underfoot || MathF.Abs(feet.Y - below.Y) > HighestFooting
            || Vector3.Distance(mesh.NearestReachable(fight, feet), below) > Underfoot)
        {
            OffMesh++;
            Console.Error.WriteLine(
                $"{name} landed off the navigation mesh, at {feet}, {feet.Y - below.Y:0.0} above its nearest point {below}.");
        }
    }

    private static (Vector2, Vector2) Extent(NavMesh mesh)
    {
        var corners = new[] { new Vector3(-Afar, 0, -Afar), new Vector3(Afar, 0, Afar) }.Select(mesh.Nearest).ToArray();
        var margin = new Vector2(Underfoot);
        return (new Vector2(corners[0].X, corners[0].Z) - margin, new Vector2(corners[1].X, corners[1].Z) + margin);
    }
}
