/*
 * Measures frame by frame how drawn models move over a slow and lossy link. The constructor turns
 * auto attacks off and warps the two heroes four units apart on the server, lets that arrive, and
 * then finds the foe as the one hero that isn't the local player's. DrawnAt reads the position of
 * a model, which may differ from that of the hero's entity, and the smoothing test compares the
 * two.
 */
namespace Quorvane.Desktop.Tests.Views;

/// <summary>What a player sees at a round trip of 150 ms with 5 % loss.</summary>
public sealed class PoorLinkViewTests : IDisposable
{
    private const int FramesPerTick = GameConstants.FrameRate / GameConstants.TicksPerSecond;

    private readonly NetworkedMatch _match = ViewedMatch.Remote(new LinkConditions(75, 10, 5), "adc", "adc");
    private readonly Entity _foe;

    public PoorLinkViewTests()
    {
        _match.Server.Do(() =>
        {
            Here.Calm();
            Here.All<AutoAttackController>().ForEach(attack => attack.ToggleAttack(false));
            Here.HeroOf(0).Require<MovementController>().SyncWarp(new Vector3(0, 0, -2));
            Here.HeroOf(1).Require<MovementController>().SyncWarp(new Vector3(0, 0, 2));
        });
        _match.Run(3);
        _foe = Here.All<PlayerController>().Single(hero => hero.Entity != Here.Hero).Entity;
    }

    public void Dispose() => _match.Dispose();

    [Fact]
    public void TheOwnModelSetsOffWithinOneTickOfTheInput()
    {
        var start = DrawnAt(Here.Hero);
        // Input lasts for one tick's worth of frames, and the model must have moved by the end of
        // it.
        for (var frame = 0; frame < FramesPerTick; frame++)
        {
            Here.Input.MoveInput(Vector2.Right);
            _match.Frames(1);
        }

        Assert.True(DrawnAt(Here.Hero).X > start.X + 0.01f);
    }

    [Fact]
    public void AnotherHerosModelGlidesOverTheStepsThatTheServerTookAtOnce()
    {
        var (longestStep, longestGlide) = (0f, 0f);
        for (var frame = 0; frame < 1800; frame++)
        {
            var (body, model) = (_foe.Transform.Position, DrawnAt(_foe));
            // The direction flips every 45 frames, right for 0 to 44 and left for 45 to 89, so the
            // foe keeps moving without wandering off.
            Steer(frame / 45 % 2 == 0 ? Vector2.Right : -Vector2.Right);
            _match.Frames(1);
            longestStep = MathF.Max(longestStep, Vector3.Distance(body, _foe.Transform.Position));
            longestGlide = MathF.Max(longestGlide, Vector3.Distance(model, DrawnAt(_foe)));
        }

        var walkingStep = _foe.Require<MovementController>().Speed / GameConstants.TicksPerSecond;
        // Guards the next check: unless the body once jumped more than 2.5 walking steps in a
        // frame, a smooth model would prove nothing.
        Assert.True(longestStep > 2.5f * walkingStep, "No input was resent, so there was nothing to smooth.");
        // The model must move at least one frame's share of a walking step, so it isn't frozen,
        // and at most a third of the body's longest jump.
        Assert.InRange(longestGlide, walkingStep / FramesPerTick, longestStep / 3);
    }

    private static Vector3 DrawnAt(Entity hero) => ViewedMatch.ModelOf<PlayerRenderer>(hero).Transform.Position;

    /// <summary>
    /// The foe is steered from its own client, so its input has to cross the poor link as well.
    /// </summary>
    private void Steer(Vector2 direction) => _match.Clients[1].Do(() => Here.Input.MoveInput(direction));
}
