namespace Quorvane.Engine.Rendering.Shapes;

/// <summary>One primitive or group of a <see cref="Mesh"/>: what it is, where it stands and how it looks.</summary>
public sealed class MeshShape : IValidated
{
    /// <summary>A box of this size.</summary>
    public Vector3? Box { get; set; }

    /// <summary>A ball of these radii.</summary>
    public Vector3? Sphere { get; set; }

    /// <summary>The upper half of a ball of these radii, standing on y = 0.</summary>
    public Vector3? Dome { get; set; }

    /// <summary>Radius and whole height, along y.</summary>
    public Vector2? Capsule { get; set; }

    /// <summary>Radius and height, along y.</summary>
    public Vector2? Cylinder { get; set; }

    /// <summary>Radius and height, the tip towards +y.</summary>
    public Vector2? Cone { get; set; }

    /// <summary>Radius of the hoop and of its tube, lying flat.</summary>
    public Vector2? Torus { get; set; }

    /// <summary>A profile of [radius, y] points from the bottom up, turned about y.</summary>
    public List<Vector2>? Lathe { get; set; }

    /// <summary>An outline of [x, y] points, <see cref="Depth"/> thick along z.</summary>
    public List<Vector2>? Extrude { get; set; }

    /// <summary>A hose through [x, y, z, radius] points.</summary>
    public List<Vector4>? Tube { get; set; }

    /// <summary>A flat circle of this radius, facing up.</summary>
    public float? Disc { get; set; }

    /// <summary>A flat ring of inner and outer radius, facing up.</summary>
    public Vector2? Ring { get; set; }

    /// <summary>A flat spot of these radii that fades out towards its edge: a contact shadow or a glow.</summary>
    public Vector2? Blob { get; set; }

    /// <summary>An upright rectangle of this size, facing -z.</summary>
    public Vector2? Quad { get; set; }

    /// <summary>A flat rectangle of this size, facing up, mottled between its colour and its shade.</summary>
    public Vector2? Plane { get; set; }

    /// <summary>A flat band through [x, z, width] points, facing up.</summary>
    public List<Vector3>? Strip { get; set; }

    /// <summary>Shapes placed together; they inherit the look that they do not set.</summary>
    public List<MeshShape>? Group { get; set; }

    /// <summary>Another mesh's shapes, as a group.</summary>
    public Mesh? Use { get; set; }

    /// <summary>The radius of the edges of a box, cylinder, cone or extrusion.</summary>
    public float Round { get; set; }

    /// <summary>The width at the top as a share of the width at the bottom.</summary>
    public float Taper { get; set; } = 1;

    /// <summary>The degrees that a turned shape sweeps, centred on +z.</summary>
    public float Arc { get; set; } = 360;

    /// <summary>The thickness of an extrusion.</summary>
    public float Depth { get; set; } = 0.1f;

    /// <summary>How many times the corners of a lathe, extrusion, tube or strip are cut into a curve.</summary>
    public int Smooth { get; set; }

    /// <summary>The width over which a disc, ring or strip fades out beyond its edge.</summary>
    public float Feather { get; set; }

    /// <summary>How far the surface is dented at random, in units.</summary>
    public float Rough { get; set; }

    public Vector3 At { get; set; }

    /// <summary>Euler degrees.</summary>
    public Vector3 Rot { get; set; }

    public Vector3 Scale { get; set; } = Vector3.One;

    /// <summary>One copy at each [x, y, z], or [x, y, z, yaw], or [x, y, z, yaw, scale].</summary>
    public List<float[]>? Places { get; set; }

    public ShapeRepeat? Repeat { get; set; }

    public ShapeScatter? Scatter { get; set; }

    /// <summary>Adds mirror images of all the copies.</summary>
    public ShapeMirror Mirror { get; set; }

    public Color? Color { get; set; }

    /// <summary>The colour at the bottom, blending into <see cref="Color"/> at the top.</summary>
    public Color? Shade { get; set; }

    /// <summary>How much lighter or darker each copy may be, 0..1.</summary>
    public float Vary { get; set; }

    /// <summary>Whether the material's team colour multiplies it.</summary>
    public bool? Team { get; set; }

    /// <summary>How much it shines by itself, 0..1.</summary>
    public float? Glow { get; set; }

    /// <summary>The strength of its highlight, 0..1.</summary>
    public float? Gloss { get; set; }

    /// <summary>How much its top moves in the wind, 0..1.</summary>
    public float? Sway { get; set; }

    /// <summary>Shows its facets instead of smooth shading.</summary>
    public bool? Flat { get; set; }

    /// <summary>The number of segments around; for a plane, along its longer side.</summary>
    public int? Detail { get; set; }

    /// <summary>Small dressing that the light geometry leaves out, where it would show only a few pixels across.</summary>
    public bool Fine { get; set; }

    /// <summary>Whether the least form, which the lightest tier draws, leaves it out or draws only it.</summary>
    public LeastForm Least { get; set; }

    /// <summary>The sub-mesh it joins, and so which of the renderer's materials draws it.</summary>
    public int? Slot { get; set; }

    public void Validate()
    {
        object?[] kinds =
            [Box, Sphere, Dome, Capsule, Cylinder, Cone, Torus, Lathe, Extrude, Tube, Disc, Ring, Blob, Quad, Plane, Strip, Group, Use];
        if (kinds.Count(kind => kind is not null) != 1)
            throw new InvalidDataException("A shape is exactly one of box, sphere, dome, capsule, cylinder, cone, torus, lathe, "
                + "extrude, tube, disc, ring, blob, quad, plane, strip, group and use.");
        if (Lathe?.Count < 2 || Tube?.Count < 2 || Strip?.Count < 2 || Extrude?.Count < 3)
            throw new InvalidDataException("A lathe, tube or strip needs two points, and an extrusion three.");
        if (Places?.Exists(place => place.Length is < 3 or > 5) == true)
            throw new InvalidDataException("A place is [x, y, z], with an optional yaw and scale after it.");
        if (Slot < 0 || Detail < 1)
            throw new InvalidDataException("A slot is 0 or more, and a detail 1 or more.");
    }
}
