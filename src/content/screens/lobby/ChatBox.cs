/*
 * Builds the chat for a ChatManager in two looks, which share the field and the line. Both
 * overwrite the manager's chatItem, allChat and inputMess, so a manager serves the view that was
 * built last. Lines are made on demand by the chatItem factory, and what is typed goes to
 * OnsubmisMess.
 */
using Ironkey.Engine;
using Ironkey.Engine.Widgets;
using Ironkey.Game.Hud.Chat;

namespace Ironkey.Content.Screens;

/// <summary>The chat's lines over its field: in a panel in the room view, and straight over the world in an arena.</summary>
public static class ChatBox
{
    private const float ArenaWidth = 400;

    public static Image ForRoom(ChatManager chat)
    {
        // Each call makes a fresh plate and controller, so lines don't share their text.
        chat.chatItem = () => Line(new Image(Skins.Flat).Tinted(Theme.Enamel));
        return Ui.Panel(
            new Image(Skins.Well).Tall(Length.Fill).Padded(7).With(
                Ui.Icon(Icons.Chat, 64).Tinted(Theme.Teal.Faded(0.2f)).At(Anchor.Top, y: 30),
                new Widget { Clips = true }.Filling()
                    .With(Ui.Column(3).Wide(Length.Fill).Over(Anchor.Bottom).As(out chat.allChat))),
            Field(chat, "Say something", keyed: true)).InColumn(8).Padded(20);
    }

    public static Widget ForArena(ChatManager chat, bool touch)
    {
        chat.chatItem = () => Line(new Image(Skins.Flat).Tinted(Theme.Ink.Faded(0.72f)).At(Anchor.Left));
        // On touch the Enter key isn't bound and its key cap is left out.
        var field = Field(chat, "Chat", keyed: !touch).Tall(34);
        var plate = new Image(Skins.Flat).Tinted(Theme.Ink.Faded(0.8f)).At(Anchor.Left).With(field.With(new Unfolding(field)));
        return Ui.Column(5, Ui.Column(3).As(out chat.allChat), plate)
            .Wide(ArenaWidth).At(Anchor.BottomLeft, 18, touch ? -276 : -126);
    }

    private static InputField Field(ChatManager chat, string placeholder, bool keyed)
    {
        var field = chat.inputMess = Ui.Field(placeholder, ChatManager.LongestMessage).Named("Chat");
        field.FontSize = 16;
        field.Submitted += chat.OnsubmisMess;
        // The 62 on the right keeps the typed text clear of the key cap.
        return keyed ? field.OnKey(Key.Enter).Padded(new Edges(12, 0, 62, 0)).With(Ui.KeyCap(Key.Enter).Over(Anchor.Right, -7))
            : field;
    }

    private static Image Line(Image plate)
    {
        // The label lands in txtContent while the arguments are evaluated, before the controller
        // joins the line.
        var line = new ChatItemController();
        return plate.Padded((9, 4)).InColumn().With(Ui.Paragraph("", 16).Aligned(Anchor.Left).As(out line.txtContent), line);
    }

    /// <summary>Keeps the arena's field small until it has the keys.</summary>
    private sealed class Unfolding(InputField field) : Component
    {
        protected override void OnFrame()
        {
            // Checked each frame, so the field widens to 400 with the focus and shrinks to 122
            // without it, and no focus event needs wiring.
            field.Width = field.HasFocus ? ArenaWidth : 122;
            field.Placeholder = field.HasFocus ? "To your team; begin with * for everyone" : "Chat";
        }
    }
}
