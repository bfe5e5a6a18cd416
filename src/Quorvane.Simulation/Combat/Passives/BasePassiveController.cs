namespace Quorvane.Simulation.Combat.Passives;

/// <summary>A hero's class passive. It acts on the server alone; clients hear of it only to show it.</summary>
public abstract class BasePassiveController : GameNetworkBehaviour
{
    /// <summary>The skill asset that tunes and describes the passive.</summary>
    [Authored] private SkillObject _passiveData = null!;

    private float _powerMultiplier = 1;

    public SkillObject SkillObject => _passiveData;

    public void SetPowerMultiplier(float powerMultiplier) => _powerMultiplier = powerMultiplier;

    protected abstract void BuildProperties(float power, NetworkData skillData);

    protected override void StartCallback() => BuildProperties(_powerMultiplier, _passiveData.GetSkillProfile().SkillData);

    protected void ShowPassive(string name)
    {
        foreach (var view in Entity.All<ISpecial>())
            view.StartPassive(new SpecialProperties(name));
    }

    protected void HidePassive(string name)
    {
        foreach (var view in Entity.All<ISpecial>())
            view.StopPassive(new SpecialProperties(name));
    }
}
