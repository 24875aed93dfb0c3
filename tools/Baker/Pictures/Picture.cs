/*
 * Packs a list of sprites into one byte array and reads it back. The two methods agree only
 * through the order of their fields: name, slice flag, size, pivot, optional slice, raster size,
 * pixels. A change to one must be made in the other.
 */
namespace Baker;

/// <summary>A drawn sprite: its extent and pivot in units, and its pixels.</summary>
internal sealed record Picture(string Name, Vector2 Size, Vector2 Pivot, float[]? Slice, Raster Raster)
{
    public static byte[] Serialize(IReadOnlyList<Picture> pictures)
    {
        using var stream = new MemoryStream();
        using var writer = new BinaryWriter(stream);
        foreach (var (name, size, pivot, slice, raster) in pictures)
        {
            writer.Write(name);
            writer.Write(slice is not null);
            // A null slice adds no numbers, and the flag above tells the reader so. A slice must
            // hold exactly four, since no count is written.
            foreach (var number in (float[])[size.X, size.Y, pivot.X, pivot.Y, .. slice ?? []])
                writer.Write(number);
            writer.Write(raster.Width);
            writer.Write(raster.Height);
            writer.Write(raster.Bytes);
        }

        return stream.ToArray();
    }

    public static List<Picture> Deserialize(byte[] bytes)
    {
        using var reader = new BinaryReader(new MemoryStream(bytes));
        List<Picture> pictures = [];
        // No count of pictures is stored, so an empty array gives an empty list.
        while (reader.BaseStream.Position < bytes.Length)
        {
            var name = reader.ReadString();
            var sliced = reader.ReadBoolean();
            var size = new Vector2(Number(), Number());
            var pivot = new Vector2(Number(), Number());
            float[]? slice = sliced ? [Number(), Number(), Number(), Number()] : null;
            var raster = new Raster(reader.ReadInt32(), reader.ReadInt32());
            // Bytes is a view of the new raster's own pixels, so this fills them in place.
            reader.BaseStream.ReadExactly(raster.Bytes);
            pictures.Add(new Picture(name, size, pivot, slice, raster));
        }

        return pictures;

        float Number() => reader.ReadSingle();
    }
}
