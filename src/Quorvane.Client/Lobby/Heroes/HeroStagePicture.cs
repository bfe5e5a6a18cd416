namespace Quorvane.Client.Lobby.Heroes;

/// <summary>Marks an image of the hero stage, which is drawn only while there is one to be seen.</summary>
public sealed class HeroStagePicture : Component
{
    private static int _shown;

    static HeroStagePicture() => World.OnReset(() => _shown = 0);

    public static bool IsAnyShown => _shown > 0;

    protected override void OnEnable() => _shown++;

    protected override void OnDisable() => _shown--;
}
