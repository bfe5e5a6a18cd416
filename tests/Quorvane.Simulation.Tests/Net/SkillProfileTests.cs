namespace Quorvane.Simulation.Tests.Net;

public sealed class SkillProfileTests
{
    [Theory]
    [InlineData(false, 1, 1, 160)]
    [InlineData(true, 1, 1, 180)]
    [InlineData(false, 3, 3, 160)]
    [InlineData(false, 3, 2, 0)]
    public void OnlyAUseFromFullChargesStartsTheRecharge(bool cancellable, byte maxCharges, short charges, int availableAt)
    {
        var skill = Skill(cancellable, maxCharges);
        skill.Use(100, charges, 0, syncTickOnly: false);

        Assert.Equal(availableAt, skill.RemainingTimeFromLastUse);
        Assert.Equal(charges - 1, skill.SkillData.Get<short>(NetworkDataType.CurrentCharges));
        Assert.Equal(100, skill.SkillData.Get<int>(NetworkDataType.LastUseTick));
    }

    [Fact]
    public void TheRemainingCooldownIsMeasuredFromTheCurrentTickAndSaturates()
    {
        using var match = NetworkedMatch.Running(Hosting.Host);
        var skill = Skill(cancellable: false, maxCharges: 1);

        skill.SetTick(Here.Tick + 40);
        skill.SetCooldownBasedOnNextAvailableTick();
        Assert.Equal(2000, skill.SkillData.Get<short>(NetworkDataType.Cooldown));

        skill.SetTick(Here.Tick + 700);
        skill.SetCooldownBasedOnNextAvailableTick();
        Assert.Equal(short.MaxValue, skill.SkillData.Get<short>(NetworkDataType.Cooldown));

        skill.ApplyCooldownReduction(byte.MaxValue);
        Assert.Equal(Here.Tick, skill.RemainingTimeFromLastUse);
    }

    private static SkillProfile Skill(bool cancellable, byte maxCharges) => new SkillObject
    {
        IsCancellable = cancellable,
        MaxCharges = maxCharges,
        ShortValues = { [NetworkDataType.Cooldown] = [3000, 1], [NetworkDataType.Duration] = [1000] },
    }.GetSkillProfile();
}
