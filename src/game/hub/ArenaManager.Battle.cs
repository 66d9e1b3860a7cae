using Ironkey.Game.Core;

namespace Ironkey.Game.Hub;

// The countdown, the match clock and the end of the match. The master leads, but every client keeps time by itself.
public sealed partial class ArenaManager
{
    // The entries of audioClips.
    public const int EndOfMatchClip = 0;
    public const int TenSecondsClip = 1;
    public const int FiveSecondsClip = 2;
    public const int BattleStartClip = 3;

    private const int PulsingSeconds = 9;
    private const int SecondsToWaitForMaster = 10;
    private const float EndOfMatchVolume = 0.75f;

    /// <summary>Plays the arena's music and announcements.</summary>
    public required SoundSource audioSource;

    public required SoundClip[] audioClips;
    public required SoundClip victory;
    public required SoundClip lose;
    public required Animator timeAnimator;
    public HomeConrtoller[] homeConrtollers = [];

    public bool startedGame;

    /// <summary>
    /// The fighting is over. A mode that plays out an ending sets this some seconds before <see cref="BeginEndGame"/>.
    /// </summary>
    public bool endGame;

    /// <summary>Seconds of countdown left.</summary>
    public int timeWaitBattle;

    /// <summary>Seconds of battle gone, and in all.</summary>
    public float currentTime;
    public int timeOfMatch;

    /// <summary>The seconds that a hero who dies now waits. They grow as the match goes on.</summary>
    public int maxTimeRespawn = 10;

    private int startTimeRespawn;
    private bool playEndgameAudio;

    public event Action? OnGameStarted;

    /// <summary>Whether <see cref="BeginEndGame"/> has run.</summary>
    public bool ResultShown { get; private set; }

    /// <summary>
    /// How the match ended, as this client shows it: the master's word on a clock ending, or else this client's own.
    /// </summary>
    public Verdict? verdict { get; private set; }

    private TimeCounter Counter => App.Slots.Require<TimeCounter>();

    public void StartBattle()
    {
        if (startedGame)
            return;
        startedGame = true;
        Counter.StartCountTime();
        timeOfMatch = Global.matchTime[(int)gameMode];

        if (!mode.BotsStartOnLanding)
            aiMineSpawns.ForEach(brain => brain.StartBattle());
        playerCharacter?.characterController.StartBattle();
        foreach (var home in homeConrtollers)
            home.Open();

        Run(CountTime());
        Run(WaitOutTimeEndGame(timeOfMatch + SecondsToWaitForMaster));
        mode.StartBattle();
        OnGameStarted?.Invoke();
    }

    /// <summary>
    /// Ends the match on this client, once. With <paramref name="mode7"/> it ends for this player only, and the others play on.
    /// </summary>
    public void BeginEndGame(bool mode7)
    {
        if (ResultShown)
            return;
        ResultShown = true;
        verdict ??= OwnVerdict();

        if (!gUIController.offMusic && mode.HasResult)
            audioSource.PlayOnce(audioClips[EndOfMatchClip], EndOfMatchVolume);
        endGame = true;
        if (!mode7)
            StopCharacters();
        Time.Scale = 1;
        gUIController.ShowResultEndGame();
        audioListener.Detach();
        mode.OnResultShown();
    }

    /// <summary>
    /// The master's clock has run out. Its word usually comes before this client's own clock gets there; without it, as
    /// after the wait for the master or alone after a lost connection, this client judges by its own records.
    /// </summary>
    public void TimeOut(Verdict? masters = null)
    {
        // Once a result is shown, a late or repeated word changes nothing.
        if (ResultShown)
            return;
        verdict = masters ?? OwnVerdict();
        if (!endGame)
        {
            gUIController.txtTime.Text = TimeCounter.ClockText(0);
            mode.PlayTimeOutSound();
        }
        BeginEndGame(false);
    }

    public void StopCharacters()
    {
        aiMineSpawns.ForEach(brain => brain.EndGame());
        foreach (var character in Records.characters.Where(character => character.Exists()))
            character.characterMovement.EndGame();
    }

    public void PlayAudio(int indexAudio)
    {
        if (!endGame)
            audioSource.PlayOnce(audioClips[indexAudio]);
    }

    /// <summary>Level scores sound like a victory to both teams.</summary>
    public void PlayAudioByScore() => PlayResult(mode.Result != MatchResult.Defeated);

    public void PlayResult(bool won) => audioSource.PlayOnce(won ? victory : lose);

    private IEnumerator<Wait> WaitBattleCountDown()
    {
        while (timeWaitBattle > 0 && !startedGame)
        {
            if (timeWaitBattle is 10 or 5)
                PlayAudio(timeWaitBattle == 10 ? TenSecondsClip : FiveSecondsClip);
            gUIController.txtTime.Text = $"start in {timeWaitBattle}s";
            timeWaitBattle--;
            if (Realtime.IsMaster)
                Messages.SyncWaitTimer(timeWaitBattle);
            yield return Wait.Seconds(1);
        }
        PlayAudio(BattleStartClip);

        // Should the master leave before it has given the word, its successor does.
        while (!startedGame && !Realtime.IsMaster)
            yield return Wait.Frame;
        if (startedGame)
            yield break;
        Messages.SendStartBattle();
        StartBattle();
    }

    private IEnumerator<Wait> CountTime()
    {
        int remaining;
        do
        {
            yield return Wait.Seconds(1);
            if (endGame)
                yield break;

            currentTime = Counter.GetTime() - Time.Delta;
            remaining = timeOfMatch - (int)currentTime;
            maxTimeRespawn = (int)(currentTime / Math.Max(1, timeOfMatch) * mode.RespawnGrowth + startTimeRespawn);
            gUIController.txtTime.Text = TimeCounter.ClockText(Math.Max(0, remaining));

            if (remaining is > 0 and <= PulsingSeconds)
                timeAnimator.SetTrigger(Animations.Clock.Action);
            if (remaining == 5 && !playEndgameAudio)
            {
                playEndgameAudio = true;
                PlayAudio(FiveSecondsClip);
            }
        }
        while (remaining > 0);

        if (!Realtime.IsMaster)
            yield break;
        var own = OwnVerdict();
        Messages.SendEndGame(own);
        TimeOut(own);
    }

    private Verdict OwnVerdict() => new(mode.Winner, Records.GetTeamScore(0), Records.GetTeamScore(1));

    private IEnumerator<Wait> WaitOutTimeEndGame(float seconds)
    {
        yield return Wait.Seconds(seconds);
        if (!endGame)
            TimeOut();
    }
}
