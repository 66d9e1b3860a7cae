/*
 * Runs a spin from the video to the prize. TurnWheel is pressed twice: first it offers the video,
 * whose end sets canRotate, then it spends that spin on a request to the backend. The roll that
 * comes back becomes a final angle, OnFrame eases the circle towards it, and GiveAward reads the
 * prize from the angle reached. The rotating flag spans request and animation, while _isStarted
 * covers the animation alone.
 */
using Ironkey.Game.Core;

namespace Ironkey.Game.Home.Rewards;

/// <summary>The fortune wheel: a spin costs a video, and the backend decides where it stops.</summary>
public sealed class FortuneWheelManager : GameComponent
{
    private const float SecondsPerSpin = 6;
    private const int TurnsPerSpin = 13;
    private const string Idle = "Get 1 Spin";

    public Widget Circle = null!;
    public Widget spinButton = null!;
    public Label txtRotateState = null!;

    /// <summary>Dims the home screen while the wheel is out.</summary>
    public Widget veil = null!;

    public Animator animator = null!;
    public Widget arrow = null!;
    public required Sprite SpinAvt;
    public required SoundClip prizeSound;

    public bool isClose = true;

    /// <summary>A video has been watched, and its spin not yet used.</summary>
    public bool canRotate;

    /// <summary>From the request for a spin until its prize.</summary>
    public bool rotating;

    /// <summary>Spins completed in this visit.</summary>
    public int adsWatched;

    private bool _isStarted;
    /// <summary>
    /// The angle at rest, in degrees: 0 at first, then what GiveAward leaves, between -360 and 360.
    /// </summary>
    private float _startAngle;
    private float _finalAngle;
    /// <summary>
    /// Seconds since the spin began, which StartSpin sets back to 0.
    /// </summary>
    private float _currentLerpRotationTime;

    public static FortuneWheelManager? instan => App.Current.Slots.Get<FortuneWheelManager>();

    private HomeManager Home => App.Slots.Require<HomeManager>();

    public void SetState() => Slide(open: isClose);

    public void Open() => Slide(open: true);

    public void Close() => Slide(open: false);

    public void TurnWheel()
    {
        // Refuses a second request while one is under way, and any spin once the visit's limit is
        // reached.
        if (rotating || adsWatched >= Global.maxAdsSpin)
            return;
        if (!canRotate)
        {
            Home.ConfirmPanel.Create("Watch a video to get 1 more spin?", SpinAvt, Confirm);
            return;
        }

        (rotating, canRotate, txtRotateState.Text) = (true, false, Idle);
        Global.RequestSpin(OnAnswer);
    }

    public void Confirm() => AdsManager.instan?.ShowSpinReward();

    public void WatchedAds() => (canRotate, txtRotateState.Text) = (true, "Spin");

    /// <summary>
    /// Thirteen turns are 4680 degrees, so a sector at 90 gives a final angle of -4590.
    /// </summary>
    public void StartSpin(int r) =>
        (_isStarted, _currentLerpRotationTime, _finalAngle) = (true, 0, WheelSectors.AngleOf(r) - 360 * TurnsPerSpin);

    protected override void OnCreate()
    {
        App.Slots.Set(this);
        AdsManager.instan?.VideoEnded += OnVideoEnded;
    }

    protected override void OnStart()
    {
        txtRotateState.Text = Idle;
        Node.Shown = Global.QC != 0;
    }

    protected override void OnFrame()
    {
        if (!_isStarted)
            return;
        _currentLerpRotationTime += Time.Delta;
        var a = MathF.Min(_currentLerpRotationTime / SecondsPerSpin, 1);
        // The polynomial starts and ends at zero speed, so the wheel gathers pace and settles
        // gently; at a = 0.5 it gives 0.5, half the way.
        Circle.Node.LocalEuler = new Vector3(0, 0, float.Lerp(_startAngle, _finalAngle, a * a * a * (a * (6 * a - 15) + 10)));
        if (a >= 1)
            GiveAward();
    }

    // A room's match can start in the middle of a spin, whose prize the backend has paid already.
    protected override void OnDestroy()
    {
        AdsManager.instan?.VideoEnded -= OnVideoEnded;
        // The global manager schedules this because the wheel itself is going away.
        if (rotating && GameManagerAll.instan is { } global)
            global.After(0, global.Settle);
    }

    private void OnVideoEnded(VideoReward reward, bool granted, string? refusal)
    {
        if (reward == VideoReward.Spin)
            WatchedAds();
    }

    private void Slide(bool open)
    {
        animator.SetTrigger(open ? Animations.Opening.Open : Animations.Opening.Close);
        arrow.Node.LocalScale = new Vector3(1, open ? -1 : 1, 1);
        spinButton.Shown = veil.Shown = open;
        isClose = !open;
    }

    private void OnAnswer(int? roll, string? refusal)
    {
        // The answer can arrive after the wheel is destroyed; OnDestroy has dealt with that spin
        // by then.
        if (IsGone)
            return;
        if (roll is not null)
        {
            StartSpin(roll.Value);
            return;
        }
        // TurnWheel used up the spin before asking, so a failed request has to clear rotating and
        // hand the spin back, or the player would need another video.
        rotating = false;
        WatchedAds();
        Home.ShowWarning(refusal ?? "The wheel would not turn. You still have your spin: try again in a moment.");
    }

    private void GiveAward()
    {
        (_isStarted, rotating, _startAngle) = (false, false, _finalAngle % 360);
        // The remainder keeps its minus sign: -4590 leaves -270, and adding 360 turns that into
        // sector angle 90. The second remainder brings 360 back to 0.
        var (currency, amount) = WheelSectors.PrizeAt(((int)_startAngle + 360) % 360);
        Global.AddSpinReWard(amount, currency);
        Home.audioSource.PlayOnce(prizeSound);
        // Counted only here, so a failed request does not use up the visit's limit.
        if (++adsWatched >= Global.maxAdsSpin)
            txtRotateState.Text = "Play 1 game to continue";
    }
}
