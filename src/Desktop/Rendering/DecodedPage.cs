using System.Runtime.ExceptionServices;
using System.Runtime.InteropServices;

namespace Desktop;

/// <summary>
/// A page read and halved on another thread ahead of its upload, which then only has to send it up. It lies in memory
/// outside the collected heap, which goes back to the system as soon as the page is up, or is not needed after all.
/// </summary>
internal sealed unsafe class DecodedPage(AtlasPage page) : IDisposable
{
    private readonly object _lock = new();
    private uint* _pixels;
    private int _length;
    private int _read;
    private ExceptionDispatchInfo? _failure;
    private bool _isDone;
    private bool _isDisposed;

    public AtlasPage Page => page;

    /// <summary>
    /// Decodes the page on the calling thread. What stops it waits for the upload, which throws it in its own place.
    /// </summary>
    /// <param name="open">Opens a page's pixels, as <see cref="PageUploader.Files"/> does.</param>
    public void Decode(Func<AtlasPage, Stream> open)
    {
        var length = PageUploader.DecodedLength(page);
        uint* pixels = null;
        ExceptionDispatchInfo? failure = null;
        try
        {
            // A page that the frame has done without is not worth the work any more.
            if (!Volatile.Read(ref _isDisposed))
            {
                pixels = (uint*)NativeMemory.Alloc((nuint)length, sizeof(uint));
                PageUploader.Decode(open, page, new Span<uint>(pixels, length));
            }
        }
        catch (Exception e)
        {
            failure = ExceptionDispatchInfo.Capture(e);
        }

        lock (_lock)
        {
            if (_isDisposed || failure is not null)
            {
                NativeMemory.Free(pixels);
                pixels = null;
            }

            _pixels = pixels;
            (_length, _failure, _isDone) = (pixels is null ? 0 : length, failure, true);
            Monitor.PulseAll(_lock);
        }
    }

    /// <summary>Waits until the page is decoded.</summary>
    /// <exception cref="Exception">Whatever stopped the decoding.</exception>
    public void Wait()
    {
        lock (_lock)
        {
            while (!_isDone)
                Monitor.Wait(_lock);
        }

        _failure?.Throw();
    }

    /// <summary>Copies the next pixels of the page, after <see cref="Wait"/>.</summary>
    public void Read(Span<uint> into)
    {
        ArgumentOutOfRangeException.ThrowIfGreaterThan(into.Length, _length - _read, nameof(into));
        new ReadOnlySpan<uint>(_pixels + _read, into.Length).CopyTo(into);
        _read += into.Length;
    }

    public void Dispose()
    {
        lock (_lock)
        {
            _isDisposed = true;
            NativeMemory.Free(_pixels);
            _pixels = null;
            _length = 0;
        }
    }
}
