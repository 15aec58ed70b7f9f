using System.Collections.Immutable;
using System.Reflection.Metadata;
using System.Reflection.PortableExecutable;
using System.Text;

namespace Marzipop.Engine;

/// <summary>
/// Reads the font files out of the typeface package that is embedded in this assembly as plain bytes.
/// The package is a .NET assembly, but only its metadata and resource section are read: it is never loaded as code.
/// </summary>
static class InterPackage
{
    const string PackageResource = "Inter.package";
    const string FontsResource = "!AvaloniaResources";

    /// <summary>Every file in the package by its path inside it, such as "/Assets/Inter-Bold.ttf".</summary>
    public static ImmutableDictionary<string, byte[]> ReadFiles()
    {
        using var stream = typeof(InterPackage).Assembly.GetManifestResourceStream(PackageResource)
            ?? throw new InvalidOperationException($"The resource {PackageResource} is missing from the engine assembly.");
        using var pe = new PEReader(stream, PEStreamOptions.PrefetchEntireImage);
        return ReadIndex(FindResource(pe, FontsResource));
    }

    static byte[] FindResource(PEReader pe, string name)
    {
        var metadata = pe.GetMetadataReader();
        foreach (var handle in metadata.ManifestResources)
        {
            var resource = metadata.GetManifestResource(handle);
            if (!resource.Implementation.IsNil || !metadata.StringComparer.Equals(resource.Name, name))
                continue;
            var directory = pe.PEHeaders.CorHeader?.ResourcesDirectory
                ?? throw new InvalidDataException("The typeface package has no resource section.");
            // Each managed resource is an int32 length followed by its bytes, at its offset in the section.
            var section = pe.GetSectionData(directory.RelativeVirtualAddress).GetReader();
            section.Offset = checked((int)resource.Offset);
            var length = section.ReadInt32();
            return section.ReadBytes(length);
        }
        throw new InvalidDataException($"The typeface package has no resource {name}.");
    }

    static ImmutableDictionary<string, byte[]> ReadIndex(byte[] data)
    {
        using var reader = new BinaryReader(new MemoryStream(data, writable: false), Encoding.UTF8);
        var indexLength = reader.ReadInt32();
        reader.ReadInt32(); // version
        var count = reader.ReadInt32();
        var dataStart = 4 + indexLength;
        var files = ImmutableDictionary.CreateBuilder<string, byte[]>(StringComparer.Ordinal);
        for (var i = 0; i < count; i++)
        {
            var path = reader.ReadString();
            var offset = reader.ReadInt32();
            var size = reader.ReadInt32();
            if (offset < 0 || size < 0 || (long)dataStart + offset + size > data.Length)
                throw new InvalidDataException($"The typeface package's entry {path} lies outside its data.");
            files[path] = data.AsSpan(dataStart + offset, size).ToArray();
        }
        return files.ToImmutable();
    }
}
