using System.Reflection;
using SkiaSharp;

namespace Quillory.Engine;

/// <summary>The one font, Inter Bold, taken out of the font package's assembly, which is embedded in ours.</summary>
internal static class Typeface
{
    private static readonly Lazy<SKTypeface> Loaded = new(Load);

    public static SKTypeface Bold => Loaded.Value;

    private static SKTypeface Load()
    {
        using var embedded = typeof(Typeface).Assembly.GetManifestResourceStream("Inter.dll")!;
        var package = Assembly.Load(new BinaryReader(embedded).ReadBytes((int)embedded.Length));
        using var reader = new BinaryReader(package.GetManifestResourceStream("!AvaloniaResources")!);

        // The index's length, a version, a count, then a path, an offset and a length for each file; then the data.
        var dataStart = reader.ReadInt32() + sizeof(int);
        reader.ReadInt32();
        for (var count = reader.ReadInt32(); count > 0; count--)
        {
            var (path, offset, length) = (reader.ReadString(), reader.ReadInt32(), reader.ReadInt32());
            if (path.EndsWith("/Inter-Bold.ttf", StringComparison.Ordinal))
            {
                reader.BaseStream.Position = dataStart + offset;
                using var data = SKData.CreateCopy(reader.ReadBytes(length));
                return SKTypeface.FromData(data);
            }
        }

        throw new InvalidDataException("The font package has no Inter Bold.");
    }
}
