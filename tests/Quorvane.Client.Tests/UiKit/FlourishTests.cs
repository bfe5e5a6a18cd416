/*
 * Tests the decorative tweens: the currency emitter, the adding counter and the flip book. Each
 * test builds its widget on the inherited layer, starts it and lets game time pass before it reads
 * the result. Times and counts are tied to the settings given in the same test.
 */
namespace Quorvane.Client.Tests.UiKit;

public sealed class FlourishTests : UiKitTest
{
    [Fact]
    public void EveryTrophyHitsOnceBetweenTheFirstAndLastSignals()
    {
        var emitter = Layer.Place("UiTrophyEmitter").Require<UITween_CurrenciesToTarget>();
        var (hits, signals) = (0, new List<string>());
        emitter._Target = Layer.Box("Target", 10, 10, 300, 800);
        emitter._OnHit.Add(() => hits++);
        emitter._OnFirstHit.Add(() => signals.Add("first"));
        // The hit count is put into the text when the signal fires, so "last after 10" proves that
        // all ten hits were counted before it.
        emitter._OnLasttHit.Add(() => signals.Add($"last after {hits}"));
        emitter.UpdateBursts(10);

        emitter.Play();
        Game.Run(4.5f);

        Assert.Equal(["first", "last after 10"], signals);
        Assert.False(emitter.IsPlaying);
    }

    [Fact]
    public void LoopingAddsNoSpawnersAndStoppingEndsEverything()
    {
        var emitter = Layer.Box("Emitter", 1, 1).Add<UITween_CurrenciesToTarget>();
        (emitter._Loop, emitter._Duration, emitter._Rate, emitter._StartLife) = (true, 1, 4, 0.9f);
        emitter._Bursts.Add(new() { time = 0.6f, count = 2.5f });

        emitter.Play();
        Game.Run(0.85f);
        var firstRun = emitter.Pool.Count;
        // Playing again while the emitter already loops must not double what it spawns.
        emitter.Play();
        Game.RunUntil(() => emitter._CurentTime > 0.95f);
        // The time has already passed 0.95, so it can be between 0.8 and 0.9 again only after the
        // loop has started over. The pool is then compared at about the same point of a later
        // round, and still holds six.
        Game.RunUntil(() => emitter._CurentTime is > 0.8f and < 0.9f);
        Assert.Equal((6, 6), (firstRun, emitter.Pool.Count));

        emitter.Play();
        Game.Run(0.3f);
        emitter.Stop();
        Game.Run(3);
        Assert.Equal((false, 0), (emitter.IsPlaying, emitter.Entity.Children.Count));
    }

    [Fact]
    public void CounterCountsAndAddsOn()
    {
        var label = Layer.Box("Count", 400, 80).Add<Label>();
        var counter = label.Entity.Add<UITween_Add_Currency>();
        (counter.Curve, counter.Prefix) = (Linear, "+");

        counter.PlayAdd(100);
        Game.Run(0.5f);
        // Half a second into a linear count to 100 should read about 50; the range allows for
        // frame steps. int.Parse accepts the "+" prefix.
        Assert.InRange(int.Parse(label.Text), 48, 52);
        Game.Run(1);
        counter.PlayAdd(25);
        Game.Run(1.1f);

        // The second amount continues from the first, 100 + 25, instead of starting again at zero.
        Assert.Equal("+125", label.Text);
    }

    [Fact]
    public void FlipBookRunsFromTopLeftToBottomRight()
    {
        var image = Layer.Box("Sheet", 100, 100).Add<Image>();
        var book = image.Entity.Add<UITween_FlipBook>();
        (book.Tiles, book.FrameOverTime) = (new Vector2(4, 4), Linear);

        book.Play();
        Game.Frames(2);
        // With 4 by 4 tiles each is 0.25 wide and high. Offsets grow upwards, so the top left tile
        // is at (0, 3 * 0.25) and the bottom right one at (0.75, 0).
        Assert.Equal(new Vector2(0, 0.75f), image.TextureOffset);
        Game.Run(0.93f);
        Assert.Equal(new Vector2(0.75f, 0), image.TextureOffset);
    }
}
