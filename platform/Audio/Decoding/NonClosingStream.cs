/*
 * Lets a reader that disposes its stream work on a borrowed one: Dispose is not overridden, so
 * disposal never reaches the inner stream. Both share one position, so reading here moves the
 * caller's stream too.
 */
namespace Platform.Audio.Decoding;

/// <summary>Passes reads and seeks through to a stream its caller still owns, leaving it open on dispose.</summary>
internal sealed class NonClosingStream(Stream inner) : Stream
{
    public override bool CanRead => inner.CanRead;
    public override bool CanSeek => inner.CanSeek;
    public override bool CanWrite => false;
    public override long Length => inner.Length;
    public override long Position { get => inner.Position; set => inner.Position = value; }
    public override void Flush() { }
    public override int Read(byte[] buffer, int offset, int count) => inner.Read(buffer, offset, count);
    /// <summary>
    /// Forwarded because the base version would copy through a rented array and the other overload.
    /// </summary>
    public override int Read(Span<byte> buffer) => inner.Read(buffer);
    public override long Seek(long offset, SeekOrigin origin) => inner.Seek(offset, origin);
    public override void SetLength(long value) => throw new NotSupportedException();
    public override void Write(byte[] buffer, int offset, int count) => throw new NotSupportedException();
}
