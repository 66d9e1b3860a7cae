/*
 * Builds the login canvas: the logo left of centre, the sign-in and register forms right of it,
 * the loading progress at the bottom and the two failure notices. Both forms share one place with
 * a spinner and start hidden, so LoginManager has to show the one it wants. Building also fills
 * the widget fields of the LoginManager and the LoadingSceneTransition, so neither can use them
 * before Build has run. Checking the input and signing in are left to the manager's methods.
 */
using Ironkey.Engine.Widgets;
using Ironkey.Game.Core;
using Ironkey.Game.Core.Assets;
using Ironkey.Game.Login;

namespace Ironkey.Content.Screens;

/// <summary>The loading screen, with the login and register panels on it.</summary>
public static class LoginScreens
{
    /// <summary>Longer than any name may be, so that one too long is explained and not cut short.</summary>
    private const int NameLimit = 40;

    public static Canvas Build(LoginManager login, LoadingSceneTransition loading) => Ui.Screen("Login", order: 0,
        Ui.Column(8,
            Logo.Wide(410),
            Ui.Stack(Ui.Plate(Ui.Heading("Nine tin toys. One tabletop.", 19)))).At(Anchor.Center, -400, -90),
        Ui.Stack(
            Ui.Spinner(64),
            SignIn(login),
            Register(login)).Wide(410).At(Anchor.Center, 400, -10),
        Progress(loading).At(Anchor.BottomLeft, 24, -20),
        Ui.Outlined($"ver {GameManagerAll.version}", 14).At(Anchor.BottomRight, -20, -16),
        Notices.NoConnection(login._Retry, "Quit", login.App.Quit).As(out login.noInternetPanel),
        Notices.Failure("Something went wrong", Ui.Paragraph("").As(out login.txtReadFailed), login.RetryReading, "Quit",
            login.App.Quit)
            .As(out login.readFailedPanel));

    /// <summary>
    /// The button and Enter in either field all lead to the same Login call, which takes no
    /// arguments and so depends on the fields handed over here. The cover comes last and stays
    /// hidden until loginHidePanel is shown.
    /// </summary>
    private static Widget SignIn(LoginManager login) => Form("Welcome",
        Field("User name", login.Login).As(out login.username),
        Field("Password", login.Login, secret: true).As(out login.password),
        Complaint().As(out login.txtNotifical),
        Ui.Button("Sign in", login.Login, Icons.Play, Tone.Primary, 54),
        Ui.Rule().Spaced((0, 4)),
        Ui.Note("New to the toy box?", 16),
        Ui.Button("Create account", login.OpenRegisterPanel, Icons.Plus),
        Cover().As(out login.loginHidePanel)).As(out login.loginPanel);

    /// <summary>
    /// The note only tells the player the rules. Nothing here enforces them or compares the two
    /// passwords: a name of 25 letters fits the field's limit of 40 and reaches Register, which has
    /// to answer through txtRegisterNotifical.
    /// </summary>
    private static Widget Register(LoginManager login) => Form("New account",
        Field("Choose a name", login.Register).As(out login.newUsername),
        Field("Choose a password", login.Register, secret: true).As(out login.newPassword),
        Field("Repeat the password", login.Register, secret: true).As(out login.newConfirmPassword),
        Ui.Note("A name has 4 to 20 letters (A to Z) or digits.\nA password has 6 characters or more."),
        Complaint().As(out login.txtRegisterNotifical),
        Ui.Row(12,
            Ui.Button("Back", login.OnpenLoginPanel, Icons.Back, height: 54),
            Ui.Button("Register", login.Register, Icons.Check, Tone.Primary, 54).Wide(Length.Fill)),
        Cover().As(out login.registerHidePanel)).As(out login.signupPanel);

    /// <summary>
    /// The title plaque hangs over the panel's top edge by 22, which is why the top padding is 48
    /// where the other sides have 30.
    /// </summary>
    private static Image Form(string title, params ReadOnlySpan<Engine.Component?> parts) =>
        Ui.Panel(parts).Wide(Length.Fill).Padded(new Edges(30, 48, 30, 30)).InColumn(11).Hidden()
            .With(Ui.Plaque(Ui.Heading(title)).Over(Anchor.Top, y: -22), new PopIn());

    /// <summary>
    /// The submitted text is dropped, because submit reads the fields themselves. NameLimit applies
    /// only to plain fields; a secret one is made without it.
    /// </summary>
    private static InputField Field(string placeholder, Action submit, bool secret = false)
    {
        var field = secret ? Ui.Field(placeholder, password: true) : Ui.Field(placeholder, NameLimit);
        field.Submitted += _ => submit();
        return field;
    }

    private static Label Complaint() => Ui.Paragraph("", 16).Colored(Theme.Alarm);

    /// <summary>
    /// Lies over the whole form instead of taking a place in its column. Being solid, it keeps
    /// clicks from the fields and buttons beneath while a request runs.
    /// </summary>
    private static Image Cover() =>
        new Image(Skins.Flat) { Solid = true }.Tinted(Theme.Ink.Faded(0.7f)).Filling(8).Over(Anchor.Center).Hidden()
            .With(Ui.Spinner());

    private static Image Progress(LoadingSceneTransition loading)
    {
        // Both components must exist before the widgets, since the As(out ...) calls write into
        // their fields. They are then added to the widgets they drive, the ornament to the inner
        // stack and the bar to the plate.
        var (bar, ornament) = (loading.progressBar = new ProgressBar(), new LoadBarController());
        return Ui.Plate(
            Ui.Stack(new Image(Icons.WindUp) { FillMode = FillMode.Radial }.Tinted(Theme.Gold).Sized(20).As(out ornament.fill),
                ornament),
            Ui.Text("", 15).Aligned(Anchor.Left).Wide(150).As(out loading.headerText),
            Ui.Progress(Theme.Gold, 14).Wide(160).As(out bar.slider),
            Ui.Text("", 15).Aligned(Anchor.Right).Wide(56).As(out bar.percentLabel),
            bar);
    }
}
