/*
 * Forwards stream calls to another stream until it is disposed, when it merely drops its
 * reference. The download handlers write through it into a MemoryStream, so finishing a download
 * does not close that memory. After disposal the Can properties answer false, while the other
 * forwarded members throw.
 */
namespace Corvane.Network;

/// <summary>
/// Passes everything on to the stream beneath it, but disposing it ends only its own use: the stream beneath stays
/// open for whoever holds it.
/// </summary>
public sealed class WrappingStream : Stream
{
    /// <summary>
    /// Null means disposed; no other flag records it.
    /// </summary>
    Stream? wrapped;

    /// <exception cref="ArgumentNullException">There is no stream to wrap.</exception>
    public WrappingStream(Stream baseStream) =>
        wrapped = baseStream ?? throw new ArgumentNullException(nameof(baseStream));

    public override bool CanRead => wrapped?.CanRead ?? false;

    public override bool CanSeek => wrapped?.CanSeek ?? false;

    public override bool CanWrite => wrapped?.CanWrite ?? false;

    public override long Length => Wrapped.Length;

    public override long Position
    {
        get => Wrapped.Position;
        set => Wrapped.Position = value;
    }

    /// <summary>
    /// Members that need the stream go through here, so use after disposal gives
    /// ObjectDisposedException and not a null reference.
    /// </summary>
    Stream Wrapped => wrapped ?? throw new ObjectDisposedException(nameof(WrappingStream));

    public override void Flush() => Wrapped.Flush();

    public override Task FlushAsync(CancellationToken cancellationToken) => Wrapped.FlushAsync(cancellationToken);

    public override int Read(byte[] buffer, int offset, int count) => Wrapped.Read(buffer, offset, count);

    /// <summary>
    /// Forwarded because the base version would rent an array and copy through it.
    /// </summary>
    public override int Read(Span<byte> buffer) => Wrapped.Read(buffer);

    public override ValueTask<int> ReadAsync(Memory<byte> buffer, CancellationToken cancellationToken = default) =>
        Wrapped.ReadAsync(buffer, cancellationToken);

    public override long Seek(long offset, SeekOrigin origin) => Wrapped.Seek(offset, origin);

    public override void SetLength(long value) => Wrapped.SetLength(value);

    public override void Write(byte[] buffer, int offset, int count) => Wrapped.Write(buffer, offset, count);

    public override void Write(ReadOnlySpan<byte> buffer) => Wrapped.Write(buffer);

    public override ValueTask WriteAsync(ReadOnlyMemory<byte> buffer, CancellationToken cancellationToken = default) =>
        Wrapped.WriteAsync(buffer, cancellationToken);

    /// <summary>
    /// Neither flushes nor closes the stream beneath, so a caller that needs buffered data written
    /// must flush first. A second call changes nothing.
    /// </summary>
    protected override void Dispose(bool disposing)
    {
        wrapped = null;
        base.Dispose(disposing);
    }
}
