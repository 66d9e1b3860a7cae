using Ironkey.Engine.Widgets;
using Ironkey.Lab.Play;

namespace Ironkey.Game.Tests.Home;

/// <summary>A table for tests of the screens outside the arena. A test fails if anything was logged as an error.</summary>
public abstract class MenuTest : IDisposable
{
    /// <summary>Changes to the title data; they count until <see cref="Table"/> is first used.</summary>
    protected Dictionary<string, string?> TitleData { get; } = [];

    protected int DelayMs { get; set; }
    protected FlakyLine Line { get; } = new();
    protected Table Table => field ??= new Table(new TableOptions { TitleData = TitleData, DelayMs = DelayMs });

    public void Dispose()
    {
        var errors = Table.Errors;
        Table.Dispose();
        Assert.Empty(errors);
        GC.SuppressFinalize(this);
    }

    /// <summary>Runs until a text with these words in it is on the screen.</summary>
    protected void Reads(Client client, string words) =>
        Table.RunUntil(() => client.App.Ui.Texts().Any(text => text.Contains(words)), seconds: 20, $"the screen says \"{words}\"");
}
