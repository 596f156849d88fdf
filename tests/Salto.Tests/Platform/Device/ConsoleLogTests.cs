/*
 * Checks that a console log gives up an output whose write fails and goes on using the other.
 * Information goes to the first writer, warnings to the second.
 */
namespace Salto.Tests.Platform.Device;

public class ConsoleLogTests
{
    [Fact]
    public void anOutputThatCannotBeWrittenIsDroppedAndTheOtherStillServes()
    {
        var full = new FullDisk();
        var errors = new StringWriter();
        var log = new ConsoleLog(full, errors);

        log.write(LogLevel.Info, "started");
        log.write(LogLevel.Info, "still going");
        log.write(LogLevel.Warning, "a dangling save");

        // Two lines were sent but one attempt was made, so the failed output is not tried again.
        Assert.Equal(1, full.attempts);
        Assert.Equal("warning: a dangling save" + Environment.NewLine, errors.ToString());
        // The failing writer now takes the errors; the test passes if nothing is thrown.
        new ConsoleLog(errors, full).write(LogLevel.Error, "no room");
    }

    sealed class FullDisk : StringWriter
    {
        public int attempts { get; private set; }

        public override void WriteLine(string? value)
        {
            attempts++;
            throw new IOException("No space left on device");
        }
    }
}
