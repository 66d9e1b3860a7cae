using Ironkey.Game.Core;
using Ironkey.Game.Heroes.Combat;

namespace Ironkey.Game.Modes.Survival;

/// <summary>A cage round a character. It wears away with time, and faster under the fire of the captive's own team.</summary>
public sealed class CageController : Component, ITriggerListener
{
    private const float TickSeconds = 0.1f;

    public required int maxHealth;

    /// <summary>The seconds that a whole cage lasts.</summary>
    public required float timeCage;

    public required Image healthFill;

    /// <summary>The captive's.</summary>
    public HealthController? healthController;

    public float currentHealth;
    public int timeRemaining;

    /// <summary>Stops the count-down.</summary>
    public bool isFree;

    private DateTimeOffset t1;
    private bool paused;

    public IEnumerator<Wait> WaitFree()
    {
        do
        {
            yield return Wait.Seconds(TickSeconds);
            var seconds = paused ? (float)(App.Clock.GetUtcNow() - t1).TotalSeconds : TickSeconds;
            paused = false;
            Weaken(maxHealth * seconds / timeCage);
            timeRemaining = (int)(timeCage * currentHealth / maxHealth);
        }
        while (!isFree && currentHealth > 0);
    }

    /// <summary>The game is about to stand still. The time until it goes on counts too.</summary>
    public void Pause() => (t1, paused) = (App.Clock.GetUtcNow(), true);

    public void OnTriggerEnter(Collider other)
    {
        if (other.Node.Tag == Tags.Bullet)
            Suffer(other);
    }

    public void OnTriggerStay(Collider other)
    {
        if (other.Node.Tag == Tags.ThrowFire)
            Suffer(other);
    }

    protected override void OnCreate() => currentHealth = maxHealth;

    private void Suffer(Collider volume)
    {
        if (volume.Node.Find<Damage>() is { character: { } attacker } harm && attacker.team == healthController?.team)
            Weaken(harm.damage);
    }

    private void Weaken(float amount)
    {
        currentHealth = MathF.Max(0, currentHealth - amount);
        healthFill.Fill = currentHealth / maxHealth;
    }
}
