namespace Quorvane.Simulation.Tests.Input;

/// <summary>Stands in for a hero's view and notes what the input systems ask it to show.</summary>
public sealed class InputViewLog : Component, ISticker, IHintWeapon
{
    private readonly List<string> _shown = [];

    public static void Attach() => Here.HeroOf(0).Add<InputViewLog>();

    public static string Read() => string.Join(' ', Here.HeroOf(0).Require<InputViewLog>()._shown);

    public void ShowSticker(string stickerType, short stickerDuration) => _shown.Add(stickerType);

    public void ShowHint(SkillProfile profile, SkillHintProperties properties) => _shown.Add(properties.IsCancelling ? "cancel" : "aim");

    public void HideHint() => _shown.Add("hide");
}
