using Ironkey.Engine;
using Ironkey.Engine.Physics;
using Ironkey.Game.Core;
using Ironkey.Lab.Play;

namespace Ironkey.Game.Tests.Heroes;

/// <summary>
/// Two players in a battle with no bots, face to face on a bare floor high above the map. Any error logged meanwhile fails the
/// test.
/// </summary>
internal sealed class Duel : IDisposable
{
    public static readonly Vector3 Middle = new(0, 150, 0);

    /// <param name="targetTeam">0 makes the target the attacker's teammate.</param>
    public Duel(HeroClass attacker, float distance = 12, HeroClass target = HeroClass.Soldier, byte targetTeam = 1,
        TableOptions? options = null)
    {
        Table = new Table(options ?? new TableOptions { DelayMs = 30 });
        var clients = Table.EnterArena(GameScenes.Arena(0), bots: false, new Seat(attacker, 0), new Seat(target, targetTeam));
        foreach (var client in clients)
        {
            var floor = client.App.Scenes.Active.Root.Add("Floor", Middle.Raised(-1));
            floor.Layer = Layers.Ground;
            floor.Add(new BoxCollider { Size = new(200, 2, 200) });
        }
        Table.StartBattle();
        Place(Attacker, Middle, yaw: 0);
        Place(Target, Middle + Vector3.UnitZ * distance, yaw: 180);
        Table.Run(seconds: 1.2f);
    }

    public Table Table { get; }

    /// <summary>The master.</summary>
    public Client Attacker => Table.Clients[0];

    public Client Target => Table.Clients[1];

    /// <summary>The health that the target has lost, on its own client.</summary>
    public float Harm => Target.Hero.healthController.maxHealth - Target.Hero.healthController.currentHealth;

    public static void Place(Client client, Vector3 position, float yaw, float pitch = 0)
    {
        client.Hero.Node.Position = position;
        client.Hero.characterMovement.SetLook(yaw, pitch);
    }

    /// <summary>Has the attacker hold a key or a mouse button, and lets a moment pass after it.</summary>
    public void Hold(Key key, float seconds = 0.03f, float thenWait = 0.3f)
    {
        Attacker.App.Input.Press(key);
        Table.Run(seconds);
        Attacker.App.Input.Release(key);
        Table.Run(thenWait);
    }

    /// <summary>Has the attacker's client decide a hit on the target.</summary>
    public void Hit(float damage)
    {
        Attacker.Do(() => Attacker.CopyOf(Target).healthController.TouchDamage(damage, Attacker.Hero.playerID, nl: false));
        Table.Run(seconds: 0.4f);
    }

    public void Dispose()
    {
        Table.DisposeWithoutErrors();
    }
}
