using Nelvox.Settings;

namespace Quorvane.Client.Tests.Metagame;

/// <summary>The lines that carry an exception's message end in one full stop, whether that message had its own or not.</summary>
public sealed class MessageEndTests
{
    public static TheoryData<string, Func<string>> Lines => new()
    {
        { "an unreadable document, .NET's wording", () => new ProgressUnreadableException("a.bin", new FileNotFoundException("Could not find file 'nope.pem'.")).Message },
        { "an unreadable document, a bare reason", () => new ProgressUnreadableException("a.bin", new IOException("Input/output error")).Message },
        { "a bad certificate authority", () => Assert.Throws<SettingsException>(new TrustSettings { Authority = "nope" }.Validate).Message },
    };

    [Theory]
    [MemberData(nameof(Lines))]
    public void NoLineEndsASentenceTwice(string place, Func<string> line)
    {
        var text = line();

        Assert.DoesNotContain("..", text);
        Assert.True(text.EndsWith('.'), $"{place}: {text}");
    }
}
