/*
 * Checks when the markers created through GameplaySpecialSpawn disappear, and that the lessons'
 * messages are shown translated, in a match set to Portuguese.
 */
namespace Quorvane.Client.Tests.Hud;

public sealed class MarkerTests : IDisposable
{
    private readonly TestGame _game = HudMatch.Calm(options: new GameOptions { Language = "pt_BR" });

    public void Dispose() => _game.Dispose();

    [Fact]
    public void AMarkerGoesWhenItsTimeIsUpAndAllGoWhenAHeroTouchesAnArmedOne()
    {
        var here = HudMatch.Hero.Transform.Position;
        var timed = Place(Vector3.Zero, seconds: 1);
        // Stands on the hero without being armed, so touching it does nothing; it goes only when
        // the armed one placed later is touched.
        var unarmed = Place(here, armed: false);
        _game.World.Run(1.5);
        Assert.Equal((false, true), (timed.IsActive, unarmed.IsActive));

        var armed = Place(here);
        _game.World.Run(0.5);
        Assert.Equal((false, false), (armed.IsActive, unarmed.IsActive));
    }

    [Fact]
    public void EveryMessageOfTheLessonsIsTranslated()
    {
        var data = GameCore.Config.OnboardingData(HudMatch.Solo);

        // A marker that still shows the message's first parameter unchanged has not been
        // translated.
        Assert.All([data.ProtectYourBaseMessage, data.AttackTowersMessage, data.AttackNexusMessage], message =>
            Assert.NotEqual(message.Parameters[0], GameplaySpecialSpawn.Create(message)!.Entity.GetInChildren<WorldText>()!.Text));
    }

    /// <summary>
    /// The default of -1 sets no time limit: such a marker is still there after 1.5 seconds.
    /// </summary>
    private static Entity Place(Vector3 position, float seconds = -1, bool armed = true) => GameplaySpecialSpawn.Create(new()
    {
        Prefab = Assets.Load<Template>("MarkerArrow"),
        Position = position,
        DieAfterSeconds = seconds,
        DestroyOnCollision = armed,
    })!.Entity;
}
