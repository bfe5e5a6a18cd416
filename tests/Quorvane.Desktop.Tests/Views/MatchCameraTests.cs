/*
 * Checks how the match camera frames the hero, shakes, glides to the lost nexus and opens a
 * lesson, and also covers a layer camera's culling and an older camera. Framing is judged in
 * viewport coordinates, where (0.5, 0.5) is the middle and a larger Y is higher up. Controller
 * searches the world at each use, so a match has to be open before it is read. Shakes and glides
 * unfold over frames, which is why tests run the match between cause and check. Where allocations
 * are counted, the movement is started once beforehand.
 */
namespace Quorvane.Desktop.Tests.Views;

public sealed class MatchCameraTests
{
    private static GameplayCameraController Controller => World.Find<GameplayCameraController>()!;

    [Theory]
    [InlineData(TeamType.Team1, 1)]
    [InlineData(TeamType.Team2, -1)]
    public void ItFollowsTheHeroWithTheEnemySideUp(TeamType team, int ahead)
    {
        using var match = ViewedMatch.Host();
        Here.Calm();
        var holder = Here.Holders.MainPlayerHolder;
        var hero = Here.All<PlayerController>().First(player => player.TeamType == team).Entity;
        // The camera follows whichever hero the holder names, so this also lets the test watch the
        // second team.
        holder.SetupAnyPlayer(hero);
        match.Place(hero, 0, 3);
        match.Run(0.5);

        var camera = Camera.Main!;
        var position = hero.Transform.Position;
        Assert.True(Vector2.Distance(camera.WorldToViewportPoint(position).XY, new Vector2(0.5f, 0.5f)) < 0.02f);
        // A point 3 units towards the enemy must lie above the middle. For Team2 ahead is -1, so
        // that point is at Z - 3 and the point to the right at X - 3: the whole view is turned
        // half round.
        Assert.True(camera.WorldToViewportPoint(position + Vector3.Forward * (3 * ahead)).Y > 0.6f);
        Assert.True(camera.WorldToViewportPoint(position + Vector3.Right * (3 * ahead)).X > 0.7f);
        Assert.Equal(1, Controller.CountVisiblePlayers());
    }

    [Theory]
    [MemberData(nameof(Sparring.Hostings), MemberType = typeof(Sparring))]
    public void DamageShakesItAndTheEndSendsItToTheLostNexus(Hosting hosting)
    {
        using var bout = new Sparring(hosting);
        bout.Hurt(bout.Me, 10);
        bout.Match.RunUntil(() => Controller.ShakeScreenVector.Length > 0.1f, 1);
        bout.Match.Run(0.3);
        // The shake must end at exactly zero, not merely close to it, or the view would stay
        // slightly off.
        Assert.Equal(Vector3.Zero, Controller.ShakeScreenVector);

        // The end is set directly on the controller, so no match has to be played out. After 0.25
        // seconds the nexus must still be out of view, which rules out a jump; four seconds later
        // it must be in the middle.
        var nexus = new Vector3(0, 0, 22);
        (Controller.MatchEnded, Controller.LostNexusPosition) = (true, nexus);
        bout.Match.Run(0.25);
        Assert.False(Controller.IsPointInsideCameraView(nexus));
        bout.Match.Run(4);
        Assert.True(Vector2.Distance(Camera.Main!.WorldToViewportPoint(nexus).XY, new Vector2(0.5f, 0.5f)) < 0.03f);
    }

    [Fact]
    public void TheEndGlideAllocatesNothingOnTheWayAndSettlesOnTheLostNexus()
    {
        using var bout = new Sparring(Hosting.Host);
        bout.Match.Run(0.3);
        var nexus = new Vector3(0, 0, 22);
        (Controller.MatchEnded, Controller.LostNexusPosition) = (true, nexus);
        // Two frames let the glide start, so whatever its first steps allocate isn't counted; the
        // next 25 frames are measured on the way.
        bout.Match.Frames(2);

        var before = GC.GetAllocatedBytesForCurrentThread();
        bout.Match.Frames(25);
        var allocated = GC.GetAllocatedBytesForCurrentThread() - before;
        bout.Match.Run(3);

        Assert.Equal(0, allocated);
        Assert.True(Vector2.Distance(Camera.Main!.WorldToViewportPoint(nexus).XY, new Vector2(0.5f, 0.5f)) < 0.03f);
    }

    [Fact]
    public void AShakeAndAPunchAllocateNothingAndEachEndsAtRest()
    {
        using var bout = new Sparring(Hosting.Host);
        void Jolt()
        {
            Controller.TakeDamage(10);
            Controller.InputShoot(Vector2.One);
        }

        // The first jolt serves as a warm-up. The second comes 0.05 seconds later, while shake and
        // punch are both still under way, so it measures restarting them in mid-motion.
        Jolt();
        bout.Match.Run(0.05);
        Assert.True(Controller.ShakeScreenVector.Length > 0 && Controller.PunchScreenVector.Length > 0);
        var before = GC.GetAllocatedBytesForCurrentThread();
        Jolt();
        var allocated = GC.GetAllocatedBytesForCurrentThread() - before;
        bout.Match.Run(0.3);

        Assert.Equal(0, allocated);
        Assert.Equal((Vector3.Zero, Vector3.Zero), (Controller.ShakeScreenVector, Controller.PunchScreenVector));
    }

    [Fact]
    public void OnlyTheHeroWatchedNowShakesTheView()
    {
        using var bout = new Sparring(Hosting.Host);
        // Watching moves to the foe, so a blow to the hero that was watched before must leave the
        // view still, and only the later blow to the foe may shake it.
        Here.Holders.MainPlayerHolder.SetupAnyPlayer(bout.Foe);
        bout.Match.Run(0.3);

        bout.Hurt(bout.Me, 10);
        bout.Match.Frames(3);
        Assert.Equal(Vector3.Zero, Controller.ShakeScreenVector);

        bout.Hurt(bout.Foe, 10);
        bout.Match.RunUntil(() => Controller.ShakeScreenVector.Length > 0.1f, 1);
    }

    [Theory]
    [InlineData(MatchType.Tutorial0_Onboarding, 12, 3.6)]
    [InlineData(MatchType.Tutorial1_1v1, 43, 6.1)]
    public void ALessonOpensAheadOfTheHeroAndComesBack(MatchType lesson, float ahead, double seconds)
    {
        using var match = ViewedMatch.Open(Hosting.Host, lesson, "adc");
        match.RunUntil(() => Here.HasHero);
        // Read as soon as the hero exists, while the camera is still ahead of it.
        var opening = Offset();
        match.Run(seconds);

        // For the lesson with 12 ahead, the offset along Z must have shrunk by 11.5 to 12.01; the
        // looser lower bound still accepts an opening read a moment into the return.
        Assert.InRange(opening.Z - Offset().Z, ahead - 0.5f, ahead + 0.01f);
        Assert.Equal(new Vector3(0, 65, -18.3f), Offset());

        // Taking away the player's position and the shake leaves the camera's own offset, which
        // can be compared even if the hero moves.
        static Vector3 Offset() => Controller.CalculateFinalPosition() - Controller.PlayerPosition - Controller.ShakeScreenVector;
    }

    [Fact]
    public void TheLayerCameraCullsWiderThanItShowsWhereverItMoves()
    {
        using var world = new TestWorld();
        var camera = new Entity("Camera").Add<Camera>();
        camera.Entity.Add<LayerCamera>();
        world.Frames(2);
        // The camera is moved only after the layer camera has run, so a culling matrix that was
        // worked out once and kept would fail the check.
        camera.Transform.Position = new Vector3(50, 0, 0);
        world.Frames(1);

        // Viewport Y = 1.05 is just beyond the top edge at 1. With the plain view it would land at
        // 2 * 1.05 - 1 = 1.1 in clip space, outside the limit of 1; the wider culling matrix has
        // to bring it between 0.8 and 1.
        var justAbove = camera.ViewportToWorldPoint(new Vector3(0.5f, 1.05f, 20));
        var clip = System.Numerics.Vector4.Transform(new System.Numerics.Vector4(justAbove, 1), camera.CullingMatrix);
        Assert.False(camera.Sees(justAbove));
        Assert.InRange(clip.Y / clip.W, 0.8f, 1);
    }

    [Fact]
    public void TheOlderCameraFollowsAndEndsOnARowOfTheWinners()
    {
        using var match = ViewedMatch.Host("tank", MatchType.Duo);
        Here.Calm();
        var old = Assets.Load<Template>(nameof(GameplayCameraOld)).Instantiate().Require<GameplayCameraOld>();
        old.Setup(Here.Holders.MainPlayerHolder, Here.Holders.MatchRefereeHolder);
        match.Place(Here.Hero, 0, -3);
        match.Run(3);
        Assert.Equal(39, old.BaseZoom, 1);
        Assert.True(old.IsPointInsideCameraView(Here.Hero.Transform.Position));

        // Unlike the current controller, the older camera must show no shake after damage.
        old.TakeDamage(100);
        match.Frames(3);
        Assert.Equal(Vector3.Zero, old.ShakeScreenVector);

        // The winner is named by the network id of one hero, yet both members of its duo must end
        // up in view.
        old.SetMatchWinner(Here.Hero.Require<NetworkIdentity>().NetId);
        match.Run(2.2);
        Screenshot.Save("older-camera-winners");

        var winners = World.FindAll<PlayerRenderer>();
        // Only the winning pair's models may be left in the world, so the next check covers nobody
        // else.
        Assert.Equal(2, winners.Count);
        Assert.All(winners, winner => Assert.True(old.IsPointInsideCameraView(winner.Transform.Position)));
        Assert.Equal((2202, 30f), (old.WinnerTexture!.Width, old.Entity.Require<Camera>().FieldOfView));
    }
}
