/*
 * Checks how a camera maps world points to the screen and back, and which renderers, in which
 * order and at which level of detail, a DrawList collects for it. Overhead sets up a tilted camera
 * that looks at the origin, and Place puts a template's renderer somewhere with a chosen material.
 * Each test opens its own TestWorld before it creates an entity. Lists are compared by the
 * identity of renderers and geometry, so a change of order or of detail fails a test even if the
 * picture would look alike.
 */
namespace Quorvane.Engine.Tests.Rendering;

public sealed class CameraTests
{
    [Theory]
    [InlineData(0, 1)]
    [InlineData(180, -1)]
    public void RightAndForwardShowRightAndUpUntilTheCameraTurnsRound(float yaw, float sign)
    {
        using var world = new TestWorld();
        var camera = Overhead(yaw);

        var center = camera.WorldToScreenPoint(Vector3.Zero);
        Assert.Equal(Screen.Width / 2f, center.X, 0.5f);
        Assert.Equal(Screen.Height / 2f, center.Y, 0.5f);
        // Z is the depth along the view direction, and Overhead stands 60 units back from the
        // origin.
        Assert.Equal(60, center.Z, 0.01f);
        // At yaw 180 world right lies to the left of the center, so the difference is negative and
        // the sign of -1 turns it positive again; one comparison serves both cases.
        Assert.True((camera.WorldToScreenPoint(Vector3.Right).X - center.X) * sign > 50);
        Assert.True((camera.WorldToScreenPoint(Vector3.Forward).Y - center.Y) * sign > 50);
    }

    [Theory]
    [InlineData(0, false)]
    [InlineData(0.5f, false)]
    [InlineData(0.5f, true)]
    public void PointsLandWhereTheMatricesDrawThem(float skew, bool orthographic)
    {
        using var world = new TestWorld();
        // The skew is a global shader value, not a property of the camera, so the point
        // conversions and ViewProjection must both take it into account to agree.
        ShaderGlobals.Values.SetFloat(Camera.SkewIntensity, skew);
        var camera = Overhead(30);
        camera.Orthographic = orthographic;
        var point = new Vector3(2, 3, -4);

        var viewport = camera.WorldToViewportPoint(point);
        var clip = System.Numerics.Vector4.Transform(new System.Numerics.Vector4(point, 1), camera.ViewProjection);

        // Viewport coordinates run from 0 to 1 and clip coordinates from -1 to 1 once divided by
        // W, so 0.5 becomes 0 and 1 stays 1.
        Assert.Equal(viewport.X * 2 - 1, clip.X / clip.W, 0.001f);
        Assert.Equal(viewport.Y * 2 - 1, clip.Y / clip.W, 0.001f);
        // The way back needs the depth that WorldToViewportPoint leaves in Z, as X and Y alone
        // only name a ray.
        Assert.True(Vector3.Distance(point, camera.ViewportToWorldPoint(viewport)) < 0.001f);
    }

    [Fact]
    public void ThingsAreCulledAndSortedAndAFadedCopyLeavesItsTwinSolid()
    {
        using var world = new TestWorld();
        var camera = Overhead(0);
        var ball = UiStage.Template("MeshRenderer: { shapes: [{ sphere: 1 }] }");
        var glass = Place(ball, "Glass", Vector3.Zero);
        var faded = Place(ball, "Toy", Vector3.Zero);
        var mark = Place(ball, "Decal", Vector3.Zero);
        var solid = Place(ball, "Toy", Vector3.Zero);
        var outside = Place(ball, "Toy", Vector3.Right * 30);
        // The value is set through OwnMaterials, so only this renderer fades, although solid was
        // given the same Toy material.
        faded.OwnMaterials[0].SetFloat("_AlphaMultiplier", 0.5f);
        var list = new DrawList();

        list.Collect(camera);

        Assert.Equal([solid, mark, faded, glass], list.Visible.ToArray().Select(item => item.Renderer));
        // The ball out of view is still collected as a caster, while the glass, the decal and the
        // faded copy are not.
        Assert.Equal([solid, outside], list.Casters.ToArray().Select(item => item.Renderer));
        // Fading must not cost a mesh of its own: both instances of the template keep sharing one.
        Assert.Same(solid.Mesh, faded.Mesh);
    }

    // Solid things go from near to far, so that the depth test spares the pixels behind them; see-through ones by their sorting
    // order and then from far to near, so that each is blended over what lies behind it; twins keep the order they were made in.
    [Fact]
    public void SolidThingsGoNearToFarAndSeeThroughOnesByTheirOrderThenFarToNear()
    {
        using var world = new TestWorld();
        var camera = Overhead(0);
        var ball = UiStage.Template("MeshRenderer: { shapes: [{ sphere: 1 }] }");
        var farGlass = Place(ball, "Glass", Vector3.Forward * 4);
        // The camera stands above and at negative z, so Forward * -4 is nearer to it than Forward
        // * 4.
        var nearSolid = Place(ball, "Toy", Vector3.Forward * -4);
        var nearGlass = Place(ball, "Glass", Vector3.Forward * -4);
        var farSolid = Place(ball, "Toy", Vector3.Forward * 4);
        var firstTwin = Place(ball, "Glass", Vector3.Zero);
        var secondTwin = Place(ball, "Glass", Vector3.Zero);
        var underAll = Place(ball, "Glass", Vector3.Forward * -6);
        // At z = -6 this is the nearest glass and would go last by distance; the lower sorting
        // order outranks that and puts it before the other glass.
        underAll.SortingOrder = -1;
        var list = new DrawList();

        list.Collect(camera);

        Assert.Equal(
            [nearSolid, farSolid, underAll, farGlass, firstTwin, secondTwin, nearGlass],
            list.Visible.ToArray().Select(item => item.Renderer));
    }

    // A coarse view draws the tier's meshes, and its shadow map always the light ones, with the same sub-meshes. A view without a
    // shadow map casts what it sees, so that a tier drawing the least form never bakes a light one for nothing.
    [Theory]
    [InlineData(0, false, true, MeshDetail.Full, MeshDetail.Full)]
    [InlineData(0, true, true, MeshDetail.Least, MeshDetail.Light)]
    [InlineData(0, true, false, MeshDetail.Least, MeshDetail.Least)]
    [InlineData(1, true, true, MeshDetail.Coarse, MeshDetail.Light)]
    [InlineData(2, false, true, MeshDetail.Full, MeshDetail.Full)]
    public void ACoarseViewDrawsItsTiersMeshesAndCastsWithTheLightest(int tier, bool isCoarse, bool hasShadows, MeshDetail seen, MeshDetail cast)
    {
        using var world = new TestWorld();
        QualityPreset.Select(tier);
        var camera = Overhead(0);
        (camera.IsCoarse, camera.RenderShadows) = (isCoarse, hasShadows);
        // The two shapes use different slots, so the mesh has a sub-mesh for Toy and one for
        // Decal.
        var renderer = UiStage.Template("MeshRenderer: { materials: [Toy, Decal], shapes: [{ sphere: 1 }, { blob: 1, slot: 1 }] }")
            .Instantiate().Require<MeshRenderer>();
        var list = new DrawList();

        list.Collect(camera);

        Assert.All(list.Visible.ToArray(), item => Assert.Same(renderer.Mesh!.At(seen), item.Geometry));
        // Only the Toy sub-mesh casts, since decals throw no shadow, hence a single caster for a
        // mesh with two materials.
        Assert.Same(renderer.Mesh!.At(cast), Assert.Single(list.Casters.ToArray()).Geometry);
    }

    // What spans fewer pixels than the tier's bound drops segments too short to show; drawn into a taller picture it keeps them.
    [Theory]
    [InlineData(0, 0.2f, 960, MeshDetail.Least)]
    [InlineData(1, 0.2f, 960, MeshDetail.Light)]
    [InlineData(2, 0.2f, 960, MeshDetail.Light)]
    [InlineData(2, 0.2f, 4320, MeshDetail.Coarse)]
    [InlineData(1, 1f, 960, MeshDetail.Coarse)]
    public void ACoarseViewDrawsTheLightFormOfWhatSpansFewPixels(int tier, float radius, int pictureHeight, MeshDetail seen)
    {
        using var world = new TestWorld();
        QualityPreset.Select(tier);
        var camera = Overhead(0);
        (camera.IsCoarse, camera.PictureHeight) = (true, pictureHeight);
        var renderer = UiStage.Template($"MeshRenderer: {{ shapes: [{{ sphere: {radius} }}] }}").Instantiate().Require<MeshRenderer>();
        var list = new DrawList();

        list.Collect(camera);

        // On tier 0 the small ball stays at Least, because the tier's own form is already below
        // Light.
        Assert.Same(renderer.Mesh!.At(seen), Assert.Single(list.Visible.ToArray()).Geometry);
    }

    private static MeshRenderer Place(Template template, string material, Vector3 at)
    {
        var renderer = template.Instantiate(at, Quaternion.Identity).Require<MeshRenderer>();
        // The material is set on the instance after it is made, so balls from one template can
        // differ in look and still share their mesh.
        renderer.Material = Assets.Load<Material>(material);
        return renderer;
    }

    private static Camera Overhead(float yaw)
    {
        var camera = new Entity("Camera").Add<Camera>();
        camera.FieldOfView = 20;
        camera.Transform.Rotation = Quaternion.Euler(74, yaw, 0);
        // Forward follows from the rotation, so the rotation has to be set first; stepping 60 back
        // along it keeps the origin in the center of the view at any yaw.
        camera.Transform.Position = camera.Transform.Forward * -60;
        return camera;
    }
}
