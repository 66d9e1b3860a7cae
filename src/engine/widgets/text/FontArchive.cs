using System.Reflection.PortableExecutable;

namespace Ironkey.Engine.Widgets;

/// <summary>Takes font files out of the package that the build embeds.</summary>
internal static class FontArchive
{
    public static byte[] Read(string fileName)
    {
        using var package = new PEReader(typeof(FontArchive).Assembly.GetManifestResourceStream("Inter")!);
        var resources = package.GetSectionData(package.PEHeaders.CorHeader!.ResourcesDirectory.RelativeVirtualAddress)
            .GetReader();

        // The one resource: its length, the index's length, a version, then each file's path, offset and size.
        resources.ReadInt32();
        var files = resources.ReadInt32() + resources.Offset;
        resources.ReadInt32();
        for (var count = resources.ReadInt32(); count > 0; count--)
        {
            var (path, offset, size) = (resources.ReadSerializedString()!, resources.ReadInt32(), resources.ReadInt32());
            if (!path.EndsWith(fileName, StringComparison.Ordinal))
                continue;
            resources.Offset = files + offset;
            return resources.ReadBytes(size);
        }
        throw new FileNotFoundException("The font package lacks a face.", fileName);
    }
}
