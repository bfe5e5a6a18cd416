/*
 * Checks that EngineConsole bears an output on which each write fails: no exception reaches the
 * caller, and listeners to Written still get the message. The output is static, so the test swaps
 * in a writer over HungUpTerminal and restores the former one in a finally block.
 */
namespace Quorvane.Engine.Tests.Diagnostics;

public sealed class EngineConsoleTests
{
    [Fact]
    public void ALineThatCannotBePrintedIsDroppedAndItsListenersStillHearIt()
    {
        var kept = EngineConsole.Output;
        List<string> heard = [];
        void Listen(ConsoleLevel level, string message) => heard.Add(message);
        EngineConsole.Written += Listen;
        try
        {
            // As a terminal that has hung up answers every write, the error path's own line included.
            EngineConsole.Output = new StreamWriter(new HungUpTerminal()) { AutoFlush = true };
            // AutoFlush sends each text to the stream at once, so the IOException arises within
            // these calls. A buffering writer would hold the text and nothing would fail.
            EngineConsole.Error("Cannot save the progress.");
            EngineConsole.Exception(new InvalidOperationException("thrown by a hook"));
            // Nothing is asserted about this line; it only has to return without throwing.
            ConsoleLines.Write(EngineConsole.Output, "and one more");
        }
        finally
        {
            EngineConsole.Written -= Listen;
            EngineConsole.Output = kept;
        }

        Assert.Contains("Cannot save the progress.", heard);
        Assert.Contains(heard, line => line.Contains("thrown by a hook", StringComparison.Ordinal));
    }

    /// <summary>
    /// StreamWriter accepts only a stream whose CanWrite is true, so this one claims to be writable
    /// and fails in Write.
    /// </summary>
    private sealed class HungUpTerminal : Stream
    {
        public override bool CanRead => false;

        public override bool CanSeek => false;

        public override bool CanWrite => true;

        public override long Length => throw new NotSupportedException();

        public override long Position { get => throw new NotSupportedException(); set => throw new NotSupportedException(); }

        public override void Write(byte[] buffer, int offset, int count) => throw new IOException("Input/output error");

        public override void Flush() { }

        public override int Read(byte[] buffer, int offset, int count) => throw new NotSupportedException();

        public override long Seek(long offset, SeekOrigin origin) => throw new NotSupportedException();

        public override void SetLength(long value) => throw new NotSupportedException();
    }
}
