using Ironkey.Lab.Play;

namespace Ironkey.Game.Tests;

internal static class TableEnding
{
    /// <summary>Closes the table, and fails the test with any error that the server or a game logged.</summary>
    public static void DisposeWithoutErrors(this Table table)
    {
        var errors = table.Errors;
        table.Dispose();
        Assert.Empty(errors);
    }
}
