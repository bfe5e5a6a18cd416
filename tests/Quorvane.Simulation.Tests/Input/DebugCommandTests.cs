/*
 * Sends debug commands from a client, by keys and by direct triggers, and checks on the server's
 * heroes whether they took effect. They may act only while the server itself has cheats enabled,
 * whatever the client has added to its own hero. Commands are issued inside Client.Do, and the
 * match is run for a moment before each check so that they can arrive.
 */
namespace Quorvane.Simulation.Tests.Input;

public sealed class DebugCommandTests
{
    [Theory]
    [InlineData(Hosting.Host, true)]
    [InlineData(Hosting.Host, false)]
    [InlineData(Hosting.Dedicated, true)]
    [InlineData(Hosting.Dedicated, false)]
    public void DebugCommandsActOnlyWhileTheServersCheatsAreEnabled(Hosting hosting, bool enabled)
    {
        // Both ends have the component, so only the server's own check stands in the way.
        using var match = Proving.Match(hosting, cheats: true);
        // Replaces the defines after the match has been built with cheats, which leaves the
        // component in place and changes only the server's answer.
        ServerDefines.Load(name => name == "CHEATS_ENABLED" ? enabled.ToString() : null);
        var health = Proving.Hero.Require<HealthController>();

        match.Client.Do(() => Array.ForEach([Key.LeftShift, Key.Z, Key.X], Keyboard.Press));
        match.Run(0.3);
        // The key combination costs the hero 100 health when it is accepted.
        Assert.Equal(enabled ? 100 : 0, health.MaxHealth - health.CurrentHealth);

        match.Client.Do(() =>
        {
            Here.Hero.Require<DebugInputController>().SetKillMeTrigger();
            Here.Hero.Require<DebugInputController>().SetButtonTrigger();
        });
        match.Run(0.3);
        Assert.Equal(enabled, health.IsDead());
        // The second trigger kills the rival only on a host; a dedicated server leaves the rival
        // alive even with cheats enabled.
        Assert.Equal(enabled && hosting == Hosting.Host, Proving.Rival.Require<HealthController>().IsDead());
    }

    [Fact]
    public void ACheatingClientGetsNothingFromAnHonestServer()
    {
        using var match = Proving.Match(Hosting.Dedicated);
        Assert.Null(Proving.Hero.Get<DebugInputController>());

        // The component is added on the client alone, so its command has no counterpart on the
        // server's hero.
        match.Client.Do(() => Here.Hero.Require<NetworkIdentity>().AddLate<DebugInputController>().SetKillMeTrigger());
        match.Run(0.3);

        Assert.False(Proving.Hero.Require<HealthController>().IsDead());
    }
}
