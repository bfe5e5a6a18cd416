/*
 * Pins how Sentence.End closes a text: trailing spaces go, and a full stop is added unless the
 * text already ends in a full stop, a question mark or an ellipsis.
 */
namespace Quorvane.Engine.Tests.Diagnostics;

public sealed class SentenceTests
{
    /// <summary>
    /// A stop inside a closing quote does not count, so '/data/x.' still gets one after the quote.
    /// </summary>
    [Theory]
    [InlineData("Could not find file '/data/nope.pem'.", "Could not find file '/data/nope.pem'.")]
    [InlineData("Unable to read beyond the end of the stream.  ", "Unable to read beyond the end of the stream.")]
    [InlineData("ASN1 corrupted data", "ASN1 corrupted data.")]
    [InlineData("It is kept as nope.pem.damaged", "It is kept as nope.pem.damaged.")]
    [InlineData("Is it there?", "Is it there?")]
    [InlineData("Loading...", "Loading...")]
    [InlineData("Still waiting for the disk…", "Still waiting for the disk…")]
    [InlineData("Could not find a part of the path '/data/x.'", "Could not find a part of the path '/data/x.'.")]
    public void ALineThatCarriesAnotherTextEndsInOneFullStop(string text, string line) => Assert.Equal(line, Sentence.End(text));
}
