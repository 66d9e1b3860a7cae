using System.Text;
using Ironkey.Game.Core;
using Ironkey.Game.Hub;

namespace Ironkey.Game.Hud.Chat;

/// <summary>The room's chat. In an arena a line goes to one's own team, or to everyone if it begins with a star.</summary>
public sealed class ChatManager : GameComponent
{
    public const int LongestMessage = 80;

    private const int MostLines = 5;
    private const int Everyone = -1;
    private const float MedicCallVolume = 4;

    public required NetView netView;
    public InputField inputMess = null!;

    /// <summary>Makes a line, which carries a <see cref="ChatItemController"/>.</summary>
    public Func<Widget> chatItem = null!;

    /// <summary>The parent of the lines, oldest first.</summary>
    public Widget allChat = null!;

    // A destroyed line stays among its parent's children until the frame ends, and many can arrive in one frame.
    private readonly Queue<Node> lines = [];

    public void OnsubmisMess(string content)
    {
        inputMess.Text = "";
        var team = content.StartsWith('*') ? Everyone : ArenaManager.instan?.playerTeam ?? Everyone;
        content = Plain(content.StartsWith('*') ? content[1..] : content);
        if (content.Length == 0)
            return;

        if (Realtime.Offline)
            ShowMess(Global.user.username, content);
        else
            netView.Send(nameof(RPC_NewMess), Target.All, Global.user.username, content, team);
    }

    /// <summary>Anyone can claim any <paramref name="name"/>, so the line bears the one that the relay vouches for.</summary>
    [Message(From.Anyone)]
    public void RPC_NewMess(string name, string content, int team)
    {
        if (Realtime.Sender is { } sender && (team == Everyone || team == ArenaManager.instan?.playerTeam))
            ShowMess(sender.Nickname, Plain(content));
    }

    private void ShowMess(string name, string content)
    {
        if (content.Length == 0)
            return;
        if (lines.Count == MostLines && lines.Dequeue() is { IsGone: false } oldest)
            oldest.Destroy();
        var line = allChat.Node.Mount(chatItem()).Node;
        line.Get<ChatItemController>().Init(name, content);
        lines.Enqueue(line);

        if (content.Equals("medic", StringComparison.OrdinalIgnoreCase))
            CallMedic(name);
    }

    private static void CallMedic(string name)
    {
        // A bot may bear the same name.
        var caller = MatchProperties.instance?.characters.Find(hero =>
            hero.Exists() && !hero.IsBot && hero.characterName == name);
        caller?.audioSource.PlayOnce(caller.audioClips[0], MedicCallVolume);
        caller?.healthController.CallMedic();
    }

    /// <summary>One line of bounded length: a line feed would let a sender add a line under another's name.</summary>
    private static string Plain(string text) =>
        string.Concat(text.EnumerateRunes().Take(LongestMessage)
            .Select(rune => Rune.IsControl(rune) ? new Rune(' ') : rune)).Trim();
}
