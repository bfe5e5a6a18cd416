/*
 * Starts the hero's invisibility on the server, using the duration and cooldown from the skill's
 * data. It makes no call to PresentSpecial, and a hero without an InvisibilityController is left
 * unchanged.
 */
namespace Quorvane.Simulation.Input.Specials;

/// <summary>Turns the hero invisible. Clients learn of it from the invisibility's synchronised state.</summary>
public sealed class InvisibleSpecialGameInputSystem(SpecialGameInput special, SkillProfile skill, Entity entity, uint networkId)
    : SpecialGameInputSystem(special, skill, entity, networkId)
{
    private const int MaxTicksAhead = 2;

    protected override void ExecuteLogic()
    {
        base.ExecuteLogic();
        if (!IsServer || !_gameObject.TryGet<InvisibilityController>(out var invisibility))
            return;

        invisibility.PlayInvisibility(new InvisibilityProperties(
            Math.Min(Special.InputTick, Tick + MaxTicksAhead),
            (short)Scalar.CeilToInt(SkillData.GetTicks(NetworkDataType.Duration)),
            SkillData.Get<short>(NetworkDataType.InvisibilitySpecialMinMillisecondsCooldown)));
    }
}
