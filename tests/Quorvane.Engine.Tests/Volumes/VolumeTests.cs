namespace Quorvane.Engine.Tests.Volumes;

public sealed class VolumeTests
{
    private const int AllLayers = ~0;

    [Theory]
    [InlineData(0f, 0f, 8.5858f)]
    [InlineData(1f, 0f, 9.5858f)]
    [InlineData(0f, 0.5f, 8.0858f)]
    [InlineData(1.8f, 0.5f, 9.682f)]
    [InlineData(1.8f, 0f, -1f)]
    public void CastsStopAtTheNearestSurfaceOfATurnedBox(float sideways, float radius, float distance)
    {
        using var world = new TestWorld();
        Place<SphereVolume>(0, 0, 20);
        var box = Place<BoxVolume>(0, 0, 10);
        box.Size = new Vector3(2, 2, 2);
        box.Transform.EulerAngles = new Vector3(0, 45, 0);

        var ray = new Ray(new Vector3(sideways, 0, 0), new Vector3(0, 0, 1));
        var found = VolumeQuery.SphereCast(ray, radius, out var hit, 100, AllLayers);

        Assert.Equal(distance, found ? hit.Distance : -1, 0.005f);
        Assert.Equal(2.828f, box.Bounds.Size.X, 0.001f);
    }

    [Fact]
    public void QueriesRespectMaskRangeAndEnabling()
    {
        using var world = new TestWorld();
        var ground = Place<GroundVolume>(0, 0, 0);
        ground.Entity.Layer = 3;
        var ray = new Ray(new Vector3(0, 30, 0), new Vector3(0, -3, 4));

        Assert.True(VolumeQuery.Raycast(ray, out var hit, float.PositiveInfinity, 1 << 3));
        Assert.Equal(40, hit.Point.Z, 0.001f);
        Assert.False(VolumeQuery.Raycast(ray, out _, 49, 1 << 3));
        Assert.False(VolumeQuery.Raycast(ray, out _, 100, 1 << 4));
        Assert.True(VolumeQuery.CheckSphere(new Vector3(5, 1, 5), 1, AllLayers));

        ground.Enabled = false;
        Assert.False(VolumeQuery.CheckSphere(new Vector3(5, 1, 5), 1, AllLayers));
    }

    [Fact]
    public void ATriggerReportsEachEntryAndExitOnce()
    {
        using var world = new TestWorld();
        var trigger = Place<BoxVolume>(0, 0, 0);
        trigger.IsTrigger = true;
        var log = trigger.Entity.Add<ContactLog>();
        var visitor = Place<SphereVolume>(5, 0, 0);

        foreach (var x in new[] { 1.1f, 0.9f, 0, 1.1f, 0 })
        {
            visitor.Transform.Position = new Vector3(x, 0, 0);
            world.Frames(3);
        }

        visitor.Entity.Destroy();
        world.Frames(3);
        Assert.Equal(["enter", "exit", "enter"], log.Contacts);
    }

    private static T Place<T>(float x, float y, float z)
        where T : CollisionVolume, new()
    {
        var entity = new Entity(typeof(T).Name);
        entity.Transform.Position = new Vector3(x, y, z);
        return entity.Add<T>();
    }

    private sealed class ContactLog : Component, ITriggerListener
    {
        public List<string> Contacts { get; } = [];

        public void OnTriggerEnter(CollisionVolume other) => Contacts.Add("enter");

        public void OnTriggerExit(CollisionVolume other) => Contacts.Add("exit");
    }
}
