using System.Security.Cryptography;

namespace Orvane.Runtime;

/// <summary>
/// Reads a shipped file and holds it to the build's record on the way. A file of another length fails at the first
/// read. The read that comes near the end takes the rest of the file with it and checks the whole before it hands on
/// anything: so a reader that needs the last bytes of a file never gets past a damaged one, even if it stops short of
/// the very end, as a decompressor may.
/// </summary>
internal sealed class CheckingStream(FileStream file, ShippedFile record) : Stream
{
    private const int Tail = 4096;

    private readonly IncrementalHash _hash = IncrementalHash.CreateHash(HashAlgorithmName.SHA256);
    private bool _isStarted;
    private byte[]? _tail;
    private int _tailRead;

    public override bool CanRead => true;

    public override bool CanSeek => false;

    public override bool CanWrite => false;

    public override long Length => record.Length;

    public override long Position
    {
        get => _tail is null ? file.Position : file.Length - _tail.Length + _tailRead;
        set => throw new NotSupportedException();
    }

    public override int Read(byte[] buffer, int offset, int count) => Read(buffer.AsSpan(offset, count));

    public override int Read(Span<byte> buffer)
    {
        if (_tail is not null)
        {
            var rest = _tail.AsSpan(_tailRead);
            var taken = Math.Min(rest.Length, buffer.Length);
            rest[..taken].CopyTo(buffer);
            _tailRead += taken;
            return taken;
        }

        if (!_isStarted)
        {
            record.CheckLength(file.Length);
            _isStarted = true;
        }

        var read = file.Read(buffer);
        _hash.AppendData(buffer[..read]);
        if (file.Length - file.Position <= Tail)
            Finish();
        return read;
    }

    public override void Flush()
    {
    }

    public override long Seek(long offset, SeekOrigin origin) => throw new NotSupportedException();

    public override void SetLength(long value) => throw new NotSupportedException();

    public override void Write(byte[] buffer, int offset, int count) => throw new NotSupportedException();

    protected override void Dispose(bool disposing)
    {
        if (disposing)
        {
            file.Dispose();
            _hash.Dispose();
        }

        base.Dispose(disposing);
    }

    private void Finish()
    {
        var tail = new byte[file.Length - file.Position];
        file.ReadExactly(tail);
        _hash.AppendData(tail);
        record.CheckHash(_hash.GetHashAndReset());
        _tail = tail;
    }
}
