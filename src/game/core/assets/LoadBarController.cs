namespace Ironkey.Game.Core.Assets;

/// <summary>An ornament that fills at a random pace and then hides with its parent. It measures nothing.</summary>
public sealed class LoadBarController : Component
{
    private const float LargestStart = 0.3f;
    private const float Full = 0.98f;

    public Image fill = null!;

    protected override void OnStart() => Run(Fill(new Dice(App.Clock.GetUtcNow().Ticks)));

    private IEnumerator<Wait> Fill(Dice dice)
    {
        for (fill.Fill = dice.Range(0, LargestStart); fill.Fill <= Full; fill.Fill += Time.Delta / dice.Range(1, 5))
            yield return Wait.Frame;
        fill.Node.Parent!.Shown = false;
    }
}
