namespace Ironkey.Game.Core.Assets;

/// <summary>A bar with its percentage written out.</summary>
public sealed class ProgressBar : Component
{
    public Slider slider = null!;
    public Label percentLabel = null!;

    /// <summary>From 0 to 1.</summary>
    public float PercentComplete
    {
        get;
        set
        {
            field = value;
            Refresh();
        }
    }

    /// <summary>Shown after the percentage, unless it is 0.</summary>
    public int TotalDownloadSizeInMB
    {
        get;
        set
        {
            field = value;
            Refresh();
        }
    }

    protected override void OnCreate() => Refresh();

    private void Refresh()
    {
        slider.Value = PercentComplete;
        var size = TotalDownloadSizeInMB == 0 ? "" : $" - {TotalDownloadSizeInMB}MB";
        percentLabel.Text = FormattableString.Invariant($"{PercentComplete * 100:0.0}%{size}");
    }
}
