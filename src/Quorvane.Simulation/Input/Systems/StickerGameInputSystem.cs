/*
 * Runs a hero's request to show a sticker. Both validation stages refuse it unless the hero is
 * standing; the logic stage then reveals the hero on the server and tells the server's listeners,
 * and the notify stage has the entity's sticker views draw it.
 */
namespace Quorvane.Simulation.Input.Systems;

/// <summary>Shows a sticker over a standing hero, which gives away its hiding place.</summary>
public sealed class StickerGameInputSystem(
    StickerGameInput record, HealthController health, Entity entity, uint networkId, VisibilityController visibility)
    : GameInputSystem(entity, networkId)
{
    private const int RevealTicks = 40;

    /// <summary>
    /// Down on the ground counts as not standing, even before death.
    /// </summary>
    private bool IsStanding => !health.IsDead() && !health.IsOnGround;

    public override bool PreValidate(out NetworkErrorType error) => base.PreValidate(out error) && IsStanding;

    public override bool Validate(out NetworkErrorType error) => base.Validate(out error) && IsStanding;

    protected override void ExecuteLogic()
    {
        if (!IsServer || !_gameObject.IsAlive())
            return;

        visibility.RefreshAction(RevealTicks);
        foreach (var listener in _gameObject.All<IStickerServer>())
            listener.OnShowSticker(record.Type);
    }

    protected override void ExecutePosNotify()
    {
        foreach (var view in _gameObject.All<ISticker>())
            view.ShowSticker(record.Type, record.Duration);
    }
}
