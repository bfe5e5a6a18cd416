using Matrix4x4 = System.Numerics.Matrix4x4;

namespace Quorvane.Engine.Tests.Rendering;

public sealed class FrustumTests
{
    // Looks straight down on the square from -5 to 5 in x and z.
    private static readonly Matrix4x4 TopView = new(
        0.2f, 0, 0, 0,
        0, 0, 0.1f, 0,
        0, 0.2f, 0, 0,
        0, 0, 0, 1);

    [Theory]
    [InlineData(0, 1, 1, true)] // in view
    [InlineData(7, 4, 1, true)] // beside the view, its long shadow falls into it
    [InlineData(-7, 4, 1, false)] // beside the view, its shadow falls away from it
    [InlineData(7, 0.2f, 1, false)] // too low for its shadow to reach the view
    [InlineData(-7, 4, 0, true)] // a light on the horizon throws shadows without end
    public void ACasterCountsWhileItOrItsShadowCanBeSeen(float x, float height, float lightHeight, bool touches)
    {
        var caster = Bounds.FromCorners(new Vector3(x - 0.5f, 0, -0.5f), new Vector3(x + 0.5f, height, 0.5f));
        var toLight = new Vector3(1, lightHeight, 0).Normalized;

        Assert.Equal(touches, Frustum.ShadowTouches(TopView, caster, toLight, floor: 0));
    }

    [Fact]
    public void AShadowReachesReceiversBelowTheGround()
    {
        var caster = Bounds.FromCorners(new Vector3(6, 0, -0.5f), new Vector3(7, 0.5f, 0.5f));
        var toLight = new Vector3(1, 1, 0).Normalized;

        Assert.False(Frustum.ShadowTouches(TopView, caster, toLight, floor: 0));
        Assert.True(Frustum.ShadowTouches(TopView, caster, toLight, floor: -1));
    }
}
