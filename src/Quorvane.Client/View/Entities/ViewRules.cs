namespace Quorvane.Client.View.Entities;

/// <summary>What all entity views agree on.</summary>
public static class ViewRules
{
    /// <summary>A model farther than this from its entity jumps there instead of gliding.</summary>
    public const float SnapDistance = 10;

    private const float HiddenAllyOpacity = 0.25f;
    private const float PartlySeenOpacity = 0.5f;
    private const float LeastOpacity = 1e-6f;

    public static float OpacityOf(VisibilityStatus status, bool isAlly)
    {
        if (status == VisibilityStatus.Invisibile)
            return isAlly ? HiddenAllyOpacity : 0;

        return status == VisibilityStatus.PartiallyVisible ? PartlySeenOpacity : 1;
    }

    public static bool IsNothing(float opacity) => MathF.Abs(opacity) < LeastOpacity;

    /// <summary>Fades a renderer, and switches it off once nothing is left of it.</summary>
    public static void SetOpacity(this Renderer renderer, float opacity)
    {
        renderer.Enabled = !IsNothing(opacity);
        renderer.Properties.SetFloat(ShaderConstants.Concealment, opacity);
    }

    public static void PlaySound(SoundType sound) => ManagerGame.ManagerSound.PlaySound(sound, SoundChannel.Channel2);
}
