namespace Quorvane.TestKit.Ui;

/// <summary>Builds small screens for tests.</summary>
public static class UiStage
{
    /// <summary>A new layer that fills the screen.</summary>
    public static Entity Layer(int order = 0)
    {
        var layer = new Entity("Layer", isUi: true);
        layer.Rect.SizeDelta = Screen.Size;
        layer.Rect.Position = new Vector3(Screen.Width / 2f, Screen.Height / 2f, 0);
        layer.Add<Canvas>().Order = order;
        return layer;
    }

    /// <summary>An empty rectangle, placed from its parent's middle.</summary>
    public static Entity Box(this Entity parent, string name, float width, float height, float x = 0, float y = 0)
    {
        var box = new Entity(name, parent);
        box.Rect.SizeDelta = new Vector2(width, height);
        box.Rect.AnchoredPosition = new Vector2(x, y);
        return box;
    }

    public static Template Template(string yaml) => YamlReader.Parse(yaml, "Inline.yaml").As<Template>();

    /// <summary>A copy of a template, named after it.</summary>
    public static Entity Place(this Entity parent, string template)
    {
        var copy = Assets.Load<Template>(template).Instantiate(parent);
        copy.Name = template;
        return copy;
    }
}
