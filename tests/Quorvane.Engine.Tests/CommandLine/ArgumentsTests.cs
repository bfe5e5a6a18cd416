/*
 * Pins how Arguments answers for flags, single values and repeated values, and the message with
 * which it refuses a faulty option.
 */
namespace Quorvane.Engine.Tests.CommandLine;

public sealed class ArgumentsTests
{
    [Theory]
    [InlineData("--data-dir needs a value.", "--data-dir", "")]
    [InlineData("--data-dir needs a value.", "--data-dir")]
    [InlineData("--data-dir needs a value.", "--data-dir", "--debug")]
    [InlineData("--data-dir is given more than once.", "--data-dir", "a", "--data-dir", "b")]
    [InlineData("--debug is given more than once.", "--debug", "--debug")]
    public void AnEmptyMissingOrRepeatedOptionIsRefusedByName(string message, params string[] words)
    {
        // Built outside Assert.Throws, so a faulty word list must be refused when an option is
        // asked for and not here.
        var arguments = new Arguments(words);

        // The tuple is evaluated from left to right, so Flag has to accept the --data-dir cases
        // before Value refuses them.
        var error = Assert.Throws<UsageException>(() => (arguments.Flag("--debug"), arguments.Value("--data-dir")));

        Assert.Equal(message, error.Message);
    }

    [Fact]
    public void AnOptionMeantToRepeatKeepsEveryValueAndAnOptionGivenOnceKeepsItsOwn()
    {
        var arguments = new Arguments(["--show", "a", "--data-dir", "here", "--show", "b", "--debug"]);

        Assert.Equal(["a", "b"], arguments.Values("--show"));
        Assert.Equal("here", arguments.Value("--data-dir"));
        Assert.True(arguments.Flag("--debug"));
        // Nothing is left because the calls above have claimed all seven words.
        Assert.Empty(arguments.Rest());
    }
}
