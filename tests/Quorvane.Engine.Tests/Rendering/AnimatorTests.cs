/*
 * Drives an Animator built from a small template through its bools and triggers, steps the world
 * by set times and reads the outcome from the local positions of two child entities. The motions
 * move Body and Arm along different axes, so each assertion can tell which motion is at work.
 */
namespace Quorvane.Engine.Tests.Rendering;

public sealed class AnimatorTests : IDisposable
{
    private const string Model = """
        Animator:
          set:
            startsTrue: [isAlive]
            motions:
              - { name: down, when: "!isAlive", length: 0.5, loop: false, parts: { Body: { move: [[0, 0, 0, 0], [1, 0, -1, 0]] } } }
              - { name: special, trigger: isActiveSkill, when: isAlive, length: 0.5, parts: { Arm: { at: [0, 0, 2] } } }
              - { name: run, when: isMoving, blend: 0.2, parts: { Body: { at: [1, 0, 0] } } }
              - { name: idle }
        children:
          Body: { position: [0, 1, 0], children: { Arm: {} } }
        """;

    /// <summary>
    /// Field initializers run from top to bottom, so the world exists before the template is
    /// instantiated.
    /// </summary>
    private readonly TestWorld _world = new();
    private readonly Animator _animator = UiStage.Template(Model).Instantiate().Require<Animator>();

    private Vector3 Body => _animator.Entity.FindChild("Body")!.Transform.LocalPosition;

    private Vector3 Arm => _animator.Entity.FindChild("Body/Arm")!.Transform.LocalPosition;

    public void Dispose() => _world.Dispose();

    [Fact]
    public void BoolsChooseAMotionThatBlendsInAndMayHoldItsLastPose()
    {
        _world.Frames();
        Assert.Equal("idle", _animator.CurrentMotion);

        _animator.SetBool("isMoving", true);
        _world.Run(0.1);
        // The run motion blends in over 0.2 s, so after 0.1 s Body is halfway to x = 1.
        Assert.Equal(0.5f, Body.X, 0.02f);

        _animator.SetBool("isAlive", false);
        _world.Run(2);
        // The motion ends with an offset of -1 in y, which cancels Body's own height of 1; as it
        // does not loop, it still holds that pose after 2 s.
        Assert.Equal(Vector3.Zero, Body);
    }

    [Fact]
    public void ABoolRaisedForOneFramePlaysItsMotionOnceOverTheRun()
    {
        _animator.SetBool("isMoving", true);
        _animator.SetBool("isActiveSkill", true);
        _world.Frames();
        _animator.SetBool("isActiveSkill", false);
        _world.Run(0.25);
        Assert.Equal((1f, 2f), (Body.X, Arm.Z));

        // With this step special is past its length of 0.5 s, so Arm is back at its place.
        _world.Run(0.5);
        Assert.Equal(Vector3.Zero, Arm);
    }

    [Fact]
    public void ATriggerThatCannotPlayIsNotKeptForLater()
    {
        _animator.SetBool("isAlive", false);
        _animator.SetTrigger("isActiveSkill");
        _world.Frames();
        _animator.SetBool("isAlive", true);
        // A kept trigger would show here, because 0.2 s is less than the 0.5 s that special lasts.
        _world.Run(0.2);

        Assert.False(_animator.IsPlaying("special"));
    }
}
