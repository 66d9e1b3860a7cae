/*
 * Builds small dialogs as widgets for a caller to mount. Question and News share one path,
 * Confirmation, which creates the picture, message and button label and stores them in the fields
 * of a ConfirmPanel. The caller receives that panel through the out parameter and works the dialog
 * with it, since the picture and the message start blank. Failure dialogs take their callbacks and
 * message label ready made, and so hand nothing back.
 */
using Ironkey.Content.Painting;
using Ironkey.Engine;
using Ironkey.Engine.Graphics;
using Ironkey.Engine.Widgets;
using Ironkey.Game.Home;

namespace Ironkey.Content.Screens;

/// <summary>The small dialogs that ask, tell, or offer another try.</summary>
public static class Notices
{
    public static Sprite Warning { get; } = new Drawing()
        .Emboss(Shape.Polygon(50, 16, 87, 81, 13, 81).Grown(7), Theme.Gold, 2.5f)
        .Fill(Shape.Line(9, 50, 36, 50, 58) + Shape.Circle(50, 73, 5.5f), Theme.Ink).ToTexture(2);

    public static Widget Question(out ConfirmPanel panel)
    {
        // The panel has to exist before the No button, whose action is the panel's own Close.
        panel = new ConfirmPanel();
        return Confirmation("Question", panel, Ui.Button("No", panel.Close).OnKey(Key.Escape).Wide(Length.Fill));
    }

    /// <summary>
    /// The null stands where Question passes its No button, so this dialog has no Escape key, only
    /// Enter on the confirm button.
    /// </summary>
    public static Widget News(out ConfirmPanel panel) =>
        Confirmation("News", panel = new ConfirmPanel { textConfirm = "OK" }, null);

    public static Widget NoConnection(Action retry, string otherWay, Action leave) => Failure(
        "No connection", Ui.Paragraph("The server cannot be reached.\nCheck your connection and try again."), retry, otherWay,
        leave);

    /// <summary>
    /// The null is the close action, which leaves the two buttons as the answers; only Retry has a
    /// key.
    /// </summary>
    public static Widget Failure(string title, Label message, Action retry, string otherWay, Action leave) =>
        Ui.Dialog(title, 500, null,
        Ui.Stack(Ui.Icon(Warning, 72)),
        message,
        Ui.Row(12,
            Ui.Button(otherWay, leave).Wide(Length.Fill),
            Ui.Button("Retry", retry, Icons.Reload, Tone.Primary).OnKey(Key.Enter).Wide(Length.Fill)));

    private static Image Confirmation(string name, ConfirmPanel panel, Button? cancel) => Ui.Veil(
        Ui.Panel(
            Ui.Stack(Ui.Icon(Skins.Glow, 170).Tinted(Theme.Gold.Faded(0.3f)).Over(Anchor.Center),
                Ui.Icon(null, 96).As(out panel.imgAvt)),
            Ui.Paragraph("", 21).Spaced((0, 6)).As(out panel.txtContent),
            Ui.Row(12,
                cancel,
                Ui.Clicking(new Button(Skins.Button(Tone.Primary))).Named("Confirm").OnClick(panel.Confirm).OnKey(Key.Enter)
                    .Sized(Length.Fill, 48).Padded(new Edges(12, 0, 12, 3))
                    .With(new Label { FontSize = 19, Bold = true, Color = Theme.Ink }.As(out panel.txtConfirm))),
            new PopIn()).Wide(500),
        panel).Named(name);
}
