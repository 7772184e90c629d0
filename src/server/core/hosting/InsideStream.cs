using System.IO.Pipelines;

namespace Quelt.Server;

/// <summary>One end of a connection within the process: what one end writes, the other reads. Closing it ends both ways.</summary>
sealed class InsideStream : ConnectionStream
{
    // The game's thread may open a connection, and its continuations must not queue behind the frames.
    static readonly PipeOptions Options = new(useSynchronizationContext: false);

    readonly PipeReader reader;
    readonly PipeWriter writer;
    readonly Stream input, output;

    InsideStream(PipeReader reader, PipeWriter writer)
    {
        this.reader = reader;
        this.writer = writer;
        input = reader.AsStream();
        output = writer.AsStream();
    }

    /// <summary>The two ends of a new connection.</summary>
    public static (Stream One, Stream Other) Pair()
    {
        var (there, back) = (new Pipe(Options), new Pipe(Options));
        return (new InsideStream(back.Reader, there.Writer), new InsideStream(there.Reader, back.Writer));
    }

    public override int Read(byte[] buffer, int offset, int count) => input.Read(buffer, offset, count);

    public override ValueTask<int> ReadAsync(Memory<byte> buffer, CancellationToken cancel = default) =>
        input.ReadAsync(buffer, cancel);

    public override Task<int> ReadAsync(byte[] buffer, int offset, int count, CancellationToken cancel) =>
        input.ReadAsync(buffer, offset, count, cancel);

    public override void Write(byte[] buffer, int offset, int count) => output.Write(buffer, offset, count);

    public override ValueTask WriteAsync(ReadOnlyMemory<byte> buffer, CancellationToken cancel = default) =>
        output.WriteAsync(buffer, cancel);

    public override Task WriteAsync(byte[] buffer, int offset, int count, CancellationToken cancel) =>
        output.WriteAsync(buffer, offset, count, cancel);

    public override void Flush() => output.Flush();

    public override Task FlushAsync(CancellationToken cancel) => output.FlushAsync(cancel);

    protected override void Dispose(bool disposing)
    {
        if (disposing)
        {
            reader.Complete();
            writer.Complete();
        }

        base.Dispose(disposing);
    }
}
