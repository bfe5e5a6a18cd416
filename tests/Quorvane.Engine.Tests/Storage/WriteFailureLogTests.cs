/*
 * Checks that WriteFailureLog logs a repeated cause once, and that a success makes it forget the
 * causes seen.
 */
namespace Quorvane.Engine.Tests.Storage;

public sealed class WriteFailureLogTests
{
    [Fact]
    public void EachCauseIsLoggedOnceUntilAWriteSucceeds()
    {
        using var world = new TestWorld();
        var log = new WriteFailureLog();
        IOException full = new("No space left on device"), denied = new("Access denied");

        // The second "full" is suppressed, while "denied" is logged again because Succeeded came
        // between.
        bool[] logged = [log.Failed(full, "full"), log.Failed(full, "full"), log.Failed(denied, "denied"), log.Succeeded(), log.Failed(denied, "denied")];

        Assert.Equal([true, false, true, true, true], logged);
        Assert.Equal(["full", "denied", "denied"], world.TakeErrors());
    }
}
