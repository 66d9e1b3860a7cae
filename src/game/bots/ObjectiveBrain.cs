namespace Ironkey.Game.Bots;

/// <summary>
/// A brain that goes to a place and stays there, such as a point or a cart, but fights any enemy in view first.
/// </summary>
public abstract class ObjectiveBrain : ModeBrain
{
    /// <summary>How near a bot goes to its objective.</summary>
    protected const float ObjectiveDistance = 4;

    private const float SecondsToTurnBack = 0.3f;

    /// <summary>Where the bot heads after a fight or a respawn.</summary>
    protected abstract Vector3 ReturnPoint { get; }

    /// <summary>Sets this frame's destination.</summary>
    protected abstract void HeadForObjective();

    /// <summary>The bot is at its destination.</summary>
    protected virtual void Arrive()
    {
    }

    /// <summary>A spot up to two units beside a point, so that bots do not all want the same one.</summary>
    protected Vector3 Near(Vector3 point) => point + new Vector3(Random.Range(-2f, 2f), 0, Random.Range(-2f, 2f));

    protected override void SetOffAgain() => HeadFor(ReturnPoint, ObjectiveDistance);

    protected override float TurnBack()
    {
        HeadFor(ReturnPoint, ObjectiveDistance);
        return SecondsToTurnBack;
    }

    protected override IEnumerator<Wait> Moment()
    {
        while (IsFighting)
        {
            if (Enemy is { } enemy)
            {
                HeadFor(enemy.Node.Position, AttackDistance);
                Run(Attack());
                yield break;
            }

            HeadForObjective();
            MoveAFrame();
            if (HasArrived)
                Arrive();
            if (IsReadyToBuild)
            {
                Run(EngineerUltimate());
                yield break;
            }
            yield return Wait.Frame;
        }
    }
}
