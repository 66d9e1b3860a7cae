namespace Ironkey.Game.Hud.Chat;

/// <summary>One line of the chat, which goes after a while.</summary>
public sealed class ChatItemController : Component
{
    private const float SecondsShown = 8;

    public Label txtContent = null!;

    public void Init(string name, string content)
    {
        txtContent.Text = $"{name} : {content}";
        Node.Destroy(SecondsShown);
    }
}
