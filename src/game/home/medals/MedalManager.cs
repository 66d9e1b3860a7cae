using Ironkey.Game.Core;

namespace Ironkey.Game.Home.Medals;

/// <summary>
/// The medal scene, on the way home from a match: fills the bar from the old score to the new, through one rank-up at most.
/// </summary>
public sealed class MedalManager : GameComponent
{
    private const float FillSeconds = 1.5f;
    private const float PauseSeconds = 1;
    private const float Brim = 0.99f;

    public Image currentMedal = null!;
    public Image nextMedal = null!;
    public Image newMedal = null!;
    public Label txtCurrentMedal = null!;
    public Label txtNextMedal = null!;
    public Label txtNewMedal = null!;
    public Label txtScore = null!;
    public Slider proccess = null!;
    public Widget newMedalPanel = null!;
    public Widget goHomeBtn = null!;
    public Widget loadingPanel = null!;

    public required SoundSource audioSource;
    public required SoundClip loadProcessClip;
    public required SoundClip rankUpClip;

    private int currMedalIndex;

    /// <summary>How far the new score reaches into the medal on show; 1 or more if it is past it.</summary>
    private float newProcess;

    private List<int> Thresholds => Global.mocScoreMedals;
    private LayoutManagerAll Layout => App.Slots.Require<LayoutManagerAll>();

    public void GoHome()
    {
        loadingPanel.Shown = true;
        App.Scenes.Load(GameScenes.Home);
    }

    public void TurnOfNewMedalPanel()
    {
        newMedalPanel.Shown = false;
        goHomeBtn.Shown = true;
    }

    protected override void OnStart()
    {
        currMedalIndex = Global.GetMedalIndex(Global.oldScore);
        if (currMedalIndex >= Thresholds.Count - 1)
        {
            GoHome();
            return;
        }
        ShowMedal();
        Run(Progress());
    }

    private void ShowMedal()
    {
        Layout.ShowMedal(currMedalIndex, currentMedal, txtCurrentMedal);
        Layout.ShowMedal(currMedalIndex + 1, nextMedal, txtNextMedal);
        var (from, to) = (currMedalIndex == 0 ? 0 : Thresholds[currMedalIndex - 1], Thresholds[currMedalIndex]);
        proccess.Value = (float)(Global.oldScore - from) / (to - from);
        newProcess = (float)(Global.user.score - from) / (to - from);
        txtScore.Text = $"{Global.user.score} / {to}";
    }

    private IEnumerator<Wait> Progress()
    {
        yield return Wait.Seconds(PauseSeconds);
        audioSource.PlayOnce(loadProcessClip);
        var speed = (newProcess - proccess.Value) / FillSeconds;
        while (Fill(speed))
            yield return Wait.Frame;

        if (newProcess < 1 || currMedalIndex + 1 >= Thresholds.Count - 1)
        {
            goHomeBtn.Shown = true;
            yield break;
        }

        Global.oldScore = Thresholds[currMedalIndex++];
        ShowMedal();
        while (Fill(speed))
            yield return Wait.Frame;
        yield return Wait.Seconds(PauseSeconds);
        Layout.ShowMedal(currMedalIndex, newMedal, txtNewMedal);
        newMedalPanel.Shown = true;
        audioSource.PlayOnce(rankUpClip);
    }

    /// <summary>Moves the bar on by a frame, and answers whether it has further to go.</summary>
    private bool Fill(float speed)
    {
        proccess.Value = MathF.Min(proccess.Value + speed * Time.Delta, newProcess);
        return proccess.Value < MathF.Min(newProcess, Brim);
    }
}
