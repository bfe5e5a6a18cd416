namespace Quorvane.Client.Hud.Markers;

/// <summary>Words that float over the arena.</summary>
public sealed class GameplaySpecialSpawnMessage : GameplaySpecialSpawn
{
    /// <summary>Shows the words.</summary>
    [Authored] private WorldText textMessage = null!;

    /// <summary>The first parameter is the text itself, which is translated if the text tables have it.</summary>
    public override void Setup(IReadOnlyList<string> parameters)
    {
        var text = parameters.Count > 0 ? parameters[0] : "";
        var texts = ManagerGame.Localization;
        textMessage.Text = texts.GetKeyForString(text, out var key) ? texts.GetLocalizedString(key) : text;
    }

    protected override void SetAlpha(float alpha) => textMessage.Alpha = alpha;
}
