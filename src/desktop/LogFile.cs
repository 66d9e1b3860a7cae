namespace Ironkey.Desktop;

/// <summary>The log in the data folder. While one copy of the game holds it, the next takes a file with a number.</summary>
public sealed record LogFile(string Path, StreamWriter Writer) : IDisposable
{
    private const int MostCopies = 10;

    /// <summary>Gives none if the folder cannot be written to.</summary>
    public static LogFile? Open(string folder) => Enumerable.Range(1, MostCopies)
        .Select(copy => TryOpen(folder, copy == 1 ? "log.txt" : $"log-{copy}.txt"))
        .FirstOrDefault(file => file is not null);

    public void Dispose() => Writer.Dispose();

    private static LogFile? TryOpen(string folder, string name)
    {
        try
        {
            // Only Windows enforces sharing as asked; elsewhere a file is locked wholly or not at all, and can be read anyway.
            var share = OperatingSystem.IsWindows() ? FileShare.Read : FileShare.None;
            var path = System.IO.Path.Combine(Directory.CreateDirectory(folder).FullName, name);
            return new LogFile(
                path, new StreamWriter(new FileStream(path, FileMode.Create, FileAccess.Write, share)) { AutoFlush = true });
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            return null;
        }
    }
}
