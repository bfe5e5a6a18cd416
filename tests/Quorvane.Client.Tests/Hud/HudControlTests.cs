/*
 * Drives the in-match controls with simulated keys, drags and taps, and checks what reaches the
 * hero. Each test gets its own calm match plus an InputLog on the hero, which records the specials
 * and stickers reported through ISpecialServer and IStickerServer. Input goes in through Keyboard,
 * Pointers or World, running the world lets the match react, and the assertions then read the log,
 * the hero's position or the special button's view.
 */
namespace Quorvane.Client.Tests.Hud;

public sealed class HudControlTests : IDisposable
{
    private readonly TestGame _game = HudMatch.Calm();
    /// <summary>
    /// Field initialisers run in textual order, so this must stay below _game: the hero belongs to
    /// the match started there.
    /// </summary>
    private readonly InputLog _log = HudMatch.Hero.Add<InputLog>();

    private TestWorld World => _game.World;

    private static SpecialButtonView Special => ReferencesSceneGameplay.GameplayView.SpecialButtonView;

    public void Dispose() => _game.Dispose();

    [Fact]
    public void KeysMoveWhileTheMouseAimsAndTheReleaseFiresThatWay()
    {
        var start = HudMatch.Hero.Transform.Position;
        Keyboard.Press(Key.W);
        World.Drag("AimStick", new Vector2(-90, 0), release: false);
        World.Run(0.5);
        Assert.True(HudMatch.Hero.Transform.Position.Z > start.Z + 1);
        Assert.Empty(_log.Specials);

        Pointers.Release(Pointers.Mouse, World.FindUi("AimStick").Rect.ScreenCenter() + new Vector2(-90, 0));
        World.Run(0.2);
        // The drag goes straight left, so the direction's X must be close to -1. Single also rules
        // out a second shot.
        Assert.InRange(Assert.Single(_log.Specials).X, -1, -0.98f);
    }

    [Fact]
    public void AStrayClickOnTheMovementStickDoesNotStopTheKeys()
    {
        Keyboard.Press(Key.W);
        World.Run(0.1);
        World.Tap("MoveStick");
        World.Run(0.2);

        // Measured after the click, so that distance covered before it cannot hide a hero that has
        // stopped.
        var afterClick = HudMatch.Hero.Transform.Position.Z;
        World.Run(0.5);

        Assert.True(HudMatch.Hero.Transform.Position.Z > afterClick + 1);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(6)]
    public void DraggingBackToTheCentreCancels(float offCentre)
    {
        // With 6 the pointer comes up slightly right of the centre, which must still count as
        // cancelling.
        var centre = World.FindUi("AimStick").Rect.ScreenCenter() + new Vector2(offCentre, 0);
        World.Drag("AimStick", new Vector2(0, 90), release: false);
        Pointers.Move(Pointers.Mouse, centre);
        World.Frames(3);
        Pointers.Release(Pointers.Mouse, centre);
        World.Run(0.5);

        Assert.Empty(_log.Specials);
    }

    [Fact]
    public void SpaceFiresOnceAndTheRingCountsDownUntilItCanAgain()
    {
        var home = Special.Rect.AnchoredPosition;
        World.PressKey(Key.Space);
        World.Run(2);
        var (fill, seconds) = (Special.PassiveCooldown.FillAmount, int.Parse(Special.TextCooldown.Text));

        World.PressKey(Key.Space);
        // A press during the cooldown fires nothing but shifts the button, which must be back in
        // place two seconds later.
        Assert.NotEqual(home, Special.Rect.AnchoredPosition);
        World.Run(2);
        Assert.Equal(home, Special.Rect.AnchoredPosition);
        Assert.InRange(Special.PassiveCooldown.FillAmount, 0.1f, fill - 0.1f);
        Assert.Equal(seconds - 2, int.Parse(Special.TextCooldown.Text));
        Assert.Single(_log.Specials);

        World.RunUntil(() => !World.Shows("Special/Face/Seconds"));
        World.Tap("Hud/Special");
        World.Run(0.2);
        Assert.Equal(2, _log.Specials.Count);
    }

    /// <summary>
    /// Offsets are from the wheel's centre: up and left picks type0, left type1, below type2. No
    /// movement at all sends type1, while 40 to the left is too close and sends nothing.
    /// </summary>
    [Theory]
    [InlineData(0, 0, "default_type1")]
    [InlineData(-60, 150, "default_type0")]
    [InlineData(-150, 0, "default_type1")]
    [InlineData(-60, -150, "default_type2")]
    [InlineData(40, -150, "default_type2")]
    [InlineData(-40, 0, null)]
    public void TheWheelSendsTheStickerUnderTheReleaseUnlessThatIsNearTheButton(float x, float y, string? sticker)
    {
        World.Drag("Stickers", new Vector2(x, y));
        World.Run(0.3);

        Assert.Equal(sticker, _log.Stickers.SingleOrDefault());
        Assert.False(World.Shows("Stickers/Menu"));
    }

    [Fact]
    public void AWheelIgnoresTouchesUntilItIsBuiltAndKeepsAValidSelectionWhenItShrinks()
    {
        var wheel = UiStage.Layer().Place("HudStickerWheel").Require<EmojiJoystick>();
        ReferencesSceneGameplay.Canvas.Enabled = false;
        var sent = new List<string>();
        wheel.OnClick = sent.Add;
        wheel.OnDragRelease = (key, _) => sent.Add(key);
        World.Frames(1);
        var centre = wheel.Rect.ScreenCenter();

        World.Drag(centre, new Vector2(-20, -150));
        wheel.Setup(["default_type0", "default_type1"], HudMatch.Duo);
        World.Drag(centre, new Vector2(-150, 100));
        World.Drag(centre, new Vector2(-20, -150));
        wheel.Setup(["default_type0"]);
        wheel.ChangeStickerType("default_type0", "default_type2");
        World.TapAt(centre);

        // The drag before Setup adds nothing. The next two send team_follow and default_type1.
        // Shrinking to one entry leaves default_type0, which is renamed, so the tap sends
        // default_type2.
        Assert.Equal(["team_follow", "default_type1", "default_type2"], sent);
    }

    private sealed class InputLog : Component, ISpecialServer, IStickerServer
    {
        public List<Vector2> Specials { get; } = [];

        public List<string> Stickers { get; } = [];

        public void OnSpecialUsed(SkillSubCategory subCategory, SpecialGameInput record) => Specials.Add(record.Direction);

        public void OnShowSticker(string stickerType) => Stickers.Add(stickerType);
    }
}
