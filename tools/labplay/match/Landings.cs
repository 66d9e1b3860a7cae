using Ironkey.Engine;
using Ironkey.Engine.Navigation;
using Ironkey.Lab.Play;

namespace Ironkey.Lab.Match;

/// <summary>Notes where each parachutist comes down: outside the map, or inside but where no bot could walk on from.</summary>
internal sealed class Landings
{
    /// <summary>Farther than this across from the navigation mesh, or than its agents' height above it, is off it.</summary>
    private const float FarthestFromMesh = 3;

    /// <summary>Far beyond any map, to find the corners of its navigation mesh by.</summary>
    private const float Afar = 10_000;

    private readonly HashSet<int> falling = [];
    private (Vector2 Least, Vector2 Most)? extent;

    public int Count { get; private set; }

    /// <summary>Beyond the extent of the navigation mesh, which covers the map's ground.</summary>
    public int Outside { get; private set; }

    /// <summary>Within the map, but on something that stands clear of the navigation mesh: a roof, a tree.</summary>
    public int OffMesh { get; private set; }

    public void Observe(Client client)
    {
        if (client.App.Navigation.Mesh is not { } mesh)
            return;
        extent ??= Extent(mesh);
        foreach (var character in client.Records.characters)
        {
            if (!character.Exists())
                continue;
            if (character.characterMovement.nhayDu)
                falling.Add(character.playerID);
            else if (falling.Remove(character.playerID))
                Land(mesh, character.characterName, character.characterMovement.Node.Position);
        }
    }

    private void Land(NavMesh mesh, string name, Vector3 feet)
    {
        Count++;
        var (least, most) = extent!.Value;
        var onMesh = mesh.Nearest(feet);
        var flat = new Vector2(feet.X, feet.Z);
        if (flat != Vector2.Clamp(flat, least, most))
        {
            Outside++;
            Console.Error.WriteLine($"{name} landed outside the map, at {feet}.");
        }
        else if ((onMesh - feet).Flat.Length() > FarthestFromMesh || MathF.Abs(onMesh.Y - feet.Y) > NavMesh.AgentHeight)
        {
            OffMesh++;
            Console.Error.WriteLine($"{name} landed off the navigation mesh, at {feet}.");
        }
    }

    private static (Vector2, Vector2) Extent(NavMesh mesh)
    {
        var corners = new[] { new Vector3(-Afar, 0, -Afar), new Vector3(Afar, 0, Afar) }.Select(mesh.Nearest).ToArray();
        var margin = new Vector2(FarthestFromMesh);
        return (new Vector2(corners[0].X, corners[0].Z) - margin, new Vector2(corners[1].X, corners[1].Z) + margin);
    }
}
