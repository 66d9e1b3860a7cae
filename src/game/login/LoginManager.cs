/*
 * Probes the backend, signs the player in and hands over to the reads that lead to the home scene.
 * After a successful probe, OnProbed logs in with the saved account or shows the form. BeginLogin
 * sets the account and the title, SendLogin sends them, and TryNextTitle repeats the request under
 * the next title. Login and registration both end in OnSignedIn, which stores the account and asks
 * for the profile. The account fields must be set before a request, because OnSignedIn saves what
 * they hold.
 */
using Ironkey.Game.Core;
using Ironkey.Game.Core.Assets;
using Ironkey.Online.Backend;

namespace Ironkey.Game.Login;

/// <summary>
/// Brings the player from the start of the game to the home scene. This file holds the probe and the signing in.
/// </summary>
public sealed partial class LoginManager : GameComponent
{
    public const string USERNAME = "USERNAME";
    public const string PASS = "PASS";
    public const string TITLEKEY = "TITLEKEY2";

    private const int ShortestName = 4;
    private const int ShortestPassword = 6;

    public Widget noInternetPanel = null!;

    public Widget loginPanel = null!;
    public InputField username = null!;
    public InputField password = null!;
    public Label txtNotifical = null!;

    /// <summary>Covers the login panel while a request is under way.</summary>
    public Widget loginHidePanel = null!;

    public Widget signupPanel = null!;
    public InputField newUsername = null!;
    public InputField newPassword = null!;
    public InputField newConfirmPassword = null!;
    public Label txtRegisterNotifical = null!;
    public Widget registerHidePanel = null!;

    /// <summary>
    /// Set by a login that succeeded. While it is true SendLogin does nothing, so it has to be
    /// cleared before another attempt.
    /// </summary>
    public bool logined;

    /// <summary>
    /// The account of the attempt under way, kept apart from the input fields, which the player may
    /// edit meanwhile.
    /// </summary>
    private string _username = "";
    private string _password = "";
    private int currentTitleIndex;

    public static LoginManager? instan => App.Current.Slots.Get<LoginManager>();

    private BackendClient Backend => App.Service<BackendClient>();
    private IKeyring? Keyring => App.Service<Device>().Keyring;
    private IReadOnlyList<string> backendTitles => Backend.Settings.Titles;

    /// <summary>The last title that a login tries.</summary>
    private int lastTitleIndex => Math.Min(1, backendTitles.Count - 1);

    /// <summary>
    /// With three titles this is Math.Min(1, 2) = 1, the second one; with a single title it is 0.
    /// </summary>
    private int titleForRegister => lastTitleIndex;

    public void _Retry()
    {
        noInternetPanel.Shown = false;
        Backend.Probe(OnProbed);
    }

    public void OpenRegisterPanel() => (signupPanel.Shown, loginPanel.Shown) = (true, false);

    public void OnpenLoginPanel() => (signupPanel.Shown, loginPanel.Shown, loginHidePanel.Shown) = (false, true, false);

    public void Login()
    {
        // The cover doubles as the busy flag: a second press is ignored until OnpenLoginPanel
        // lowers it.
        if (loginHidePanel.Shown)
            return;
        txtNotifical.Text = Complaint(username.Text, password.Text) ?? "";
        if (txtNotifical.Text != "")
            return;

        loginHidePanel.Shown = true;
        BeginLogin(username.Text, password.Text);
    }

    public void Register()
    {
        if (registerHidePanel.Shown)
            return;
        // Only the first complaint is shown: lengths, then the confirmation, then the names
        // already known here. An empty text means that all the checks passed.
        txtRegisterNotifical.Text = Complaint(newUsername.Text, newPassword.Text)
            ?? (newConfirmPassword.Text != newPassword.Text ? "Confirm password was wrong"
                : GameManagerAll.names.Contains(newUsername.Text) ? "Name is exis"
                : "");
        if (txtRegisterNotifical.Text != "")
            return;

        (_username, _password) = (newUsername.Text, newPassword.Text);
        registerHidePanel.Shown = true;
        Backend.TitleId = backendTitles[titleForRegister];
        Backend.Register(_username, _password, OnSignedIn, error =>
        {
            txtRegisterNotifical.Text = error.Message;
            registerHidePanel.Shown = false;
        });
    }

    protected override void OnCreate()
    {
        App.Slots.Replace(this);

        // The loading sits on the same object and starts after this.
        Node.Find<LoadingSceneTransition>()?.Loaded += LoadScene;
    }

    protected override void OnStart()
    {
        App.Quality = GraphicsLevel.Stored(App);
        Backend.Probe(OnProbed);
    }

    // The keys have no other use here, so the form always has them.
    protected override void OnFrame()
    {
        // Focus is given only when no field has it, so a field that the player has chosen keeps
        // it.
        if (App.Ui.Focus is not null || App.Ui.HasModal)
            return;
        if (loginPanel.Shown)
            (username.Text == "" ? username : password).Focus();
        else if (signupPanel.Shown)
            (newUsername.Text == "" ? newUsername : newPassword.Text == "" ? newPassword : newConfirmPassword).Focus();
    }

    /// <summary>
    /// The name is checked before the password. A name of 3 characters is refused and one of 4
    /// passes; null means no complaint.
    /// </summary>
    private static string? Complaint(string name, string password) =>
        name.Length < ShortestName ? "Username must longer 3 characters"
        : password.Length < ShortestPassword ? "Password must be 6 or more characters"
        : null;

    private void OnProbed(bool reachable)
    {
        if (IsGone)
            return;
        noInternetPanel.Shown = !reachable;
        if (!reachable)
            return;

        AdsManager.instan?.StartInitAds();
        // The name is filled in even if no login follows, so a player without a stored password
        // types only that.
        var savedName = username.Text = App.Settings.GetString(USERNAME);
        if (savedName == "" || Keyring is null)
        {
            OnpenLoginPanel();
            return;
        }
        Keyring.Read(PASS, saved => App.Post(() =>
        {
            if (saved is null)
                OnpenLoginPanel();
            else
                BeginLogin(savedName, saved);
        }));
    }

    // Each attempt starts the titles over, or one mistyped name would lock out every account of the first.
    private void BeginLogin(string name, string secret)
    {
        (_username, _password) = (name, secret);
        currentTitleIndex = 0;
        var savedTitle = App.Settings.GetString(TITLEKEY);
        // A saved title counts only while the settings still list it; otherwise the first title is
        // used.
        Backend.TitleId = backendTitles.Contains(savedTitle) ? savedTitle : backendTitles[0];
        SendLogin();
    }

    private void SendLogin()
    {
        if (logined)
            return;
        Backend.Login(
            _username,
            _password,
            playerId =>
            {
                logined = true;
                OnSignedIn(playerId);
            },
            error =>
            {
                // Only an unknown user moves on to the next title; any other error is shown at
                // once. With two titles, the first failure raises the index from 0 to 1 and sends
                // again, and the second finds no title left and opens the form.
                if (error.Message != "User not found" || !TryNextTitle())
                    AskForLogin(error.Message);
            });
    }

    private bool TryNextTitle()
    {
        if (currentTitleIndex >= lastTitleIndex)
            return false;
        // The title must be set before sending, since the request itself carries only the name and
        // password. OnProfile also comes this way, for an account without a display name.
        Backend.TitleId = backendTitles[++currentTitleIndex];
        SendLogin();
        return true;
    }

    private void AskForLogin(string message)
    {
        txtNotifical.Text = message;
        OnpenLoginPanel();
    }

    private void OnSignedIn(string playerId)
    {
        // Saved only now, so a failed attempt leaves the earlier account in place. The title goes
        // with it, so that the next start begins where this account was found.
        App.Settings.Set(USERNAME, _username);
        App.Settings.Set(TITLEKEY, Backend.TitleId);
        // Without a keyring the password is not kept, and the next start shows the form.
        Keyring?.Write(PASS, _password);
        Global.user.userID = playerId;
        username.Text = _username;
        loginPanel.Shown = signupPanel.Shown = registerHidePanel.Shown = false;
        Backend.GetProfile(OnProfile, error => OnReadFailed("Got error getting the profile:", error));
    }
}
