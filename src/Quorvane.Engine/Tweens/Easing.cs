/*
 * Turns a tween's linear progress into eased progress. Most curves are written once as an ease-in,
 * from which Out and InOut derive the other shapes, while OutCirc and OutBounce are computed
 * directly. Apply settles both ends before choosing a curve, since some miss them: Expo(0) is
 * 2^-10, not 0.
 */
namespace Quorvane.Engine.Tweens;

/// <summary>The functions behind <see cref="Ease"/>. Each gives exactly 0 at 0 and exactly 1 at 1.</summary>
public static class Easing
{
    private const float Overshoot = 1.70158f;
    private const float ElasticPeriod = 0.3f;

    public static float Apply(this Ease ease, float t) => t <= 0f ? 0f : t >= 1f ? 1f : ease switch
    {
        Ease.InQuad => Quad(t),
        Ease.OutQuad => Out(Quad, t),
        Ease.InOutQuad => InOut(Quad, t),
        Ease.InCubic => Cubic(t),
        Ease.OutCubic => Out(Cubic, t),
        Ease.InOutCubic => InOut(Cubic, t),
        Ease.InSine => Sine(t),
        Ease.OutSine => Out(Sine, t),
        Ease.InOutSine => InOut(Sine, t),
        Ease.InExpo => Expo(t),
        Ease.OutExpo => Out(Expo, t),
        Ease.OutCirc => MathF.Sqrt(1f - Quad(1f - t)),
        Ease.InBack => Back(t),
        Ease.OutBack => Out(Back, t),
        Ease.InOutBack => InOut(Back, t),
        Ease.OutBounce => OutBounce(t),
        Ease.OutElastic => Out(Elastic, t),
        Ease.InOutElastic => InOut(Elastic, t),
        _ => t,
    };

    /// <summary>
    /// Turns the curve half round, so that it starts fast and ends slowly: OutQuad at 0.25 gives 1
    /// - 0.75² = 0.4375.
    /// </summary>
    private static float Out(Func<float, float> easeIn, float t) => 1f - easeIn(1f - t);

    /// <summary>
    /// Each half runs the curve at double speed and half height, meeting at 0.5: InOutQuad at 0.75
    /// gives 1 - 0.5² / 2 = 0.875.
    /// </summary>
    private static float InOut(Func<float, float> easeIn, float t) => t < 0.5f ? easeIn(2f * t) / 2f : 1f - easeIn(2f - 2f * t) / 2f;

    private static float Quad(float t) => t * t;

    private static float Cubic(float t) => t * t * t;

    private static float Sine(float t) => 1f - MathF.Cos(t * MathF.PI / 2f);

    private static float Expo(float t) => MathF.Pow(2f, 10f * (t - 1f));

    /// <summary>
    /// Negative until t reaches about 0.63, so eased values can leave the range 0 to 1.
    /// </summary>
    private static float Back(float t) => t * t * ((Overshoot + 1f) * t - Overshoot);

    /// <summary>
    /// The cosine is 1 at t = 1, so the growing swings end on the target.
    /// </summary>
    private static float Elastic(float t) => Expo(t) * MathF.Cos((t - 1f) * MathF.Tau / ElasticPeriod);

    /// <summary>A fall and three rebounds, each half as long as the one before.</summary>
    private static float OutBounce(float t) => (t * 2.75f) switch
    {
        < 1f and var x => Quad(x),
        < 2f and var x => Quad(x - 1.5f) + 0.75f,
        < 2.5f and var x => Quad(x - 2.25f) + 0.9375f,
        var x => Quad(x - 2.625f) + 0.984375f,
    };
}
