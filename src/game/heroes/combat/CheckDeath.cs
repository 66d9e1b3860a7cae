using Ironkey.Game.Core;

namespace Ironkey.Game.Heroes.Combat;

/// <summary>A kill volume. Each client kills only its own player there, and nobody once the match is over.</summary>
public sealed class CheckDeath : Component, ITriggerListener
{
    public void OnTriggerEnter(Collider other)
    {
        if (other.Node.Tag == Tags.Player && other.Node.Find<Character>() is { IsMine: true, IsBot: false, death: false } hero)
            hero.healthController.Death(hero.playerID);
    }
}
