/*
 * Turns key presses and three externally set triggers into remote commands that shorten or bend a
 * running match. UpdateLoop polls on the local player's client and sends; the matching Cmd
 * handlers run on the server and do nothing unless ServerDefines.CheatsEnabled is set. Match-wide
 * effects go through the referee, damage and healing through a HealthController.
 */
namespace Quorvane.Simulation.Input;

/// <summary>A tester's shortcuts for shortening a match. The server obeys them only while its cheats are enabled.</summary>
public sealed class DebugInputController : GameNetworkBehaviour, IGameUpdateObserver
{
    private const int TeamKillDamage = 50000;
    private const int SelfKillDamage = 10000;
    private const int HealthStep = 100;

    private readonly RemoteCall _cmdKillBots;
    private readonly RemoteCall _cmdForceStartMatch;
    private readonly RemoteCall _cmdKillTeam;
    private readonly RemoteCall _cmdTakeDamage;
    private readonly RemoteCall _cmdKillMePlease;
    private readonly RemoteCall _cmdHeal;
    private bool _buttonTrigger;
    private bool _killMeTrigger;
    private bool _forceStartMatchTrigger;

    public DebugInputController()
    {
        _cmdKillBots = Command(CmdKillBots);
        _cmdForceStartMatch = Command(CmdForceStartMatch);
        _cmdKillTeam = Command(CmdKillTeam);
        _cmdTakeDamage = Command(CmdTakeDamage);
        _cmdKillMePlease = Command(CmdKillMePlease);
        _cmdHeal = Command(CmdHeal);
    }

    /// <summary>Kills the bots on the next frame.</summary>
    public void SetButtonTrigger() => _buttonTrigger = true;

    /// <summary>
    /// Only latches the request; the next UpdateLoop that gets past its guard sends it and clears
    /// the latch.
    /// </summary>
    public void SetKillMeTrigger() => _killMeTrigger = true;

    public void SetForceStartMatchTrigger() => _forceStartMatchTrigger = true;

    public void UpdateLoop()
    {
        // Returning here leaves the triggers set, so a request made before the client is active
        // waits instead of being lost.
        if (!NetworkClient.Active || !IsLocalPlayer)
            return;

        if (Keyboard.WasPressed(Key.K) || _buttonTrigger)
            _cmdKillBots.Send();

        if (_killMeTrigger)
            _cmdKillMePlease.Send();

        if (Keyboard.WasPressed(Key.L))
            _cmdKillTeam.Send();

        if (Keyboard.IsHeld(Key.LeftShift))
            SendHealthShortcut();

        // The key counts on release while Alt is still held, so letting go of Alt first sends
        // nothing.
        if ((Keyboard.IsHeld(Key.LeftAlt) && Keyboard.WasReleased(Key.F)) || _forceStartMatchTrigger)
            _cmdForceStartMatch.Send();

        // Cleared after the checks above, so one request sends one command rather than one per
        // frame.
        _buttonTrigger = _killMeTrigger = _forceStartMatchTrigger = false;
    }

    /// <summary>
    /// The else chain sends at most one command per frame: Z wins over X, and X over C.
    /// </summary>
    private void SendHealthShortcut()
    {
        if (Keyboard.WasPressed(Key.Z))
            _cmdTakeDamage.Send();
        else if (Keyboard.WasPressed(Key.X))
            _cmdHeal.Send();
        else if (Keyboard.WasPressed(Key.C))
            _cmdKillMePlease.Send();
    }

    private void CmdKillBots()
    {
        if (ServerDefines.CheatsEnabled)
            GameCore.Referee?.KillAllBots();
    }

    private void CmdForceStartMatch()
    {
        if (ServerDefines.CheatsEnabled)
            GameCore.Referee?.ForceStartMatch();
    }

    private void CmdKillTeam()
    {
        if (!ServerDefines.CheatsEnabled)
            return;

        // A copy: each death changes the team.
        foreach (var member in GameCore.TeamManager.GetTeamObjects(NetId, strongOnly: false).ToArray())
        {
            // Spares the sender and skips the dead; the others take the damage with this hero
            // passed as its source.
            if (member != Entity && member.IsAlive())
                member.Get<HealthController>()?.TakeDamage(TeamKillDamage, Entity, ChangeHealthOrigin.Unknown);
        }
    }

    private void CmdTakeDamage() => HurtSelf(HealthStep);

    private void CmdKillMePlease() => HurtSelf(SelfKillDamage);

    private void CmdHeal()
    {
        if (ServerDefines.CheatsEnabled)
            Entity.Get<HealthController>()?.HealAmount(HealthStep, ChangeHealthOrigin.Unknown, force: false);
    }

    /// <summary>
    /// Passes null as the source, where CmdKillTeam passes this hero.
    /// </summary>
    private void HurtSelf(int damage)
    {
        if (ServerDefines.CheatsEnabled)
            Entity.Get<HealthController>()?.TakeDamage(damage, null, ChangeHealthOrigin.Unknown);
    }
}
