namespace Ironkey.Lab.Play;

/// <summary>The tree of sources that this program was built in, for the tools and tests that read or publish it.</summary>
public static class SourceTree
{
    private const string Marker = "Ironkey.slnx";

    public static string Root { get; } = Find();

    private static string Find()
    {
        for (var folder = new DirectoryInfo(AppContext.BaseDirectory); folder is not null; folder = folder.Parent)
        {
            if (File.Exists(Path.Combine(folder.FullName, Marker)))
                return folder.FullName;
        }
        throw new InvalidOperationException("This program was not built in a tree of Ironkey's sources.");
    }
}
