/*
 * Turns a light about its z axis until stopped, as one looping tween held by the light's entity.
 */
namespace Quorvane.Client.Lobby.Rewards;

/// <summary>The turning light behind whatever is celebrated.</summary>
public static class CelebrationGlow
{
    private const float HalfTurn = 180;
    private const float HalfTurnSeconds = 5;

    public static void Start(Transform glow)
    {
        // A second Start would otherwise leave two tweens setting the same angle.
        Stop(glow);
        glow.LocalEulerAngles = Vector3.Zero;
        Tween.To(glow.Entity, 0, HalfTurn, HalfTurnSeconds, angle => glow.LocalEulerAngles = new Vector3(0, 0, angle))
            .WithEase(Ease.Linear)
            .Unscaled()
            .Loop();
    }

    public static void Stop(Transform glow) => Tween.CancelAll(glow.Entity);
}
