using Ironkey.Engine;
using Ironkey.Engine.Navigation;
using Ironkey.Game.Heroes;
using Ironkey.Lab.Play;

namespace Ironkey.Lab.Match;

/// <summary>Follows every character on the client that runs it: how far it walks, and how long a bot gets nowhere.</summary>
internal sealed class Pedometer
{
    /// <summary>More than this in one frame is a respawn or a teleport.</summary>
    private const float LongestStep = 2;

    private const float StuckWithin = 2;

    private readonly Dictionary<int, Trail> trails = [];

    public Trail Of(int playerId) => trails.GetValueOrDefault(playerId) ?? new Trail();

    public void Observe(Client client)
    {
        foreach (var character in client.Records.characters)
        {
            if (!character.Exists() || !character.IsMine)
                continue;
            if (!trails.TryGetValue(character.playerID, out var trail))
                trails[character.playerID] = trail = new Trail();
            trail.Extend(character);
        }
    }

    public sealed class Trail
    {
        private Vector3 last;
        private Vector3 anchor;
        private float stuck;

        public float Walked { get; private set; }
        public float LongestStuck { get; private set; }

        public void Extend(Character character)
        {
            // A bot's hero strafes about its carrier, which is what walks.
            var walker = character.characterMovement.Node;
            var here = walker.Position;
            var step = (here - last).Flat.Length();
            if (step < LongestStep && !character.death && !character.characterMovement.khiCauStated)
                Walked += step;
            last = here;

            var wantsToGo = !character.death && walker.Find<NavAgent>() is { IsOnMesh: true, HasSomewhereToGo: true };
            if (wantsToGo && Vector3.Distance(here, anchor) <= StuckWithin)
                stuck += character.App.Time.Delta;
            else
                (anchor, stuck) = (here, 0);
            LongestStuck = Math.Max(LongestStuck, stuck);
        }
    }
}
