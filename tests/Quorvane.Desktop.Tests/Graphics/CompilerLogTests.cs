/*
 * Checks that CompilerLog.FirstError reduces a log to its first error, in two layouts, and has
 * words for an empty one.
 */
using Quorvane.Desktop.Graphics;

namespace Quorvane.Desktop.Tests.Graphics;

public sealed class CompilerLogTests
{
    /// <summary>
    /// The order matters: 0:20(2) points to the first name and 1(7) to the second.
    /// </summary>
    private static readonly string[] Files = ["shaders/Unlit.glsl", "shaders/Vertex.glsl"];

    [Theory]
    [InlineData(
        "0:20(2): error: vector size mismatch for arithmetic operator\n0:20(2): error: could not implicitly convert error to vec3\n",
        "shaders/Unlit.glsl:20(2): error: vector size mismatch for arithmetic operator (and 1 more)")]
    [InlineData("1(7) : error C1008: undefined variable \"tint\"\n", "shaders/Vertex.glsl:7 : error C1008: undefined variable \"tint\"")]
    [InlineData("", "the driver says nothing more")]
    public void AShaderErrorIsOneLineNamingTheFileAndLineOfItsFirstComplaint(string log, string expected) =>
        Assert.Equal(expected, CompilerLog.FirstError(log, Files));
}
