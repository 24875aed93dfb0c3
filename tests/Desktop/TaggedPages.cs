using System.Runtime.InteropServices;

namespace Tests;

/// <summary>
/// Stands in for the pages' files: every pixel of a row is a tag that names its page and row, so that whoever receives
/// the pixels can tell what they are without a decoder, and none has to be inflated.
/// </summary>
internal sealed class TaggedPages(AtlasPage page) : Stream
{
    private readonly long _length = 4L * page.Width * page.Height;
    private long _position;

    public override bool CanRead => true;

    public override bool CanSeek => false;

    public override bool CanWrite => false;

    public override long Length => _length;

    public override long Position
    {
        get => _position;
        set => throw new NotSupportedException();
    }

    public static Stream Open(AtlasPage page) => new TaggedPages(page);

    public static uint Tag(AtlasPage page, int row) => ((uint)(page.Index + 1) << 16) | (uint)row;

    /// <returns>The page's index and the row that a tag names.</returns>
    public static (int Page, int Row) Untag(uint tag) => ((int)(tag >> 16) - 1, (int)(tag & 0xffff));

    public override int Read(Span<byte> buffer)
    {
        var count = (int)Math.Min(buffer.Length, _length - _position);
        var rowBytes = 4 * page.Width;
        for (var done = 0; done < count;)
        {
            var row = (int)(_position / rowBytes);
            var within = (int)(_position % rowBytes);
            var take = Math.Min(rowBytes - within, count - done);
            var tag = Tag(page, row);
            if (within % 4 == 0 && take % 4 == 0)
            {
                MemoryMarshal.Cast<byte, uint>(buffer.Slice(done, take)).Fill(tag);
            }
            else
            {
                for (var i = 0; i < take; i++)
                    buffer[done + i] = (byte)(tag >> (8 * ((within + i) % 4)));
            }

            (done, _position) = (done + take, _position + take);
        }

        return count;
    }

    public override int Read(byte[] buffer, int offset, int count) => Read(buffer.AsSpan(offset, count));

    public override void Flush()
    {
    }

    public override long Seek(long offset, SeekOrigin origin) => throw new NotSupportedException();

    public override void SetLength(long value) => throw new NotSupportedException();

    public override void Write(byte[] buffer, int offset, int count) => throw new NotSupportedException();
}
