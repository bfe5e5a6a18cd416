namespace Quorvane.Engine.Ui.Widgets;

/// <summary>Moves its content under a viewport by dragging, flicking and the wheel. A <see cref="Mask"/> does the clipping.</summary>
public partial class ScrollView : Component
{
    /// <summary>The window onto the content, when it is not this entity.</summary>
    [Authored] private UiRect? _viewport;

    private Vector2? _reportedPosition;
    private Vector2 _reportedOverhang;

    /// <summary>Raised with the normalised position once in each frame in which it changed, late in the frame.</summary>
    public event Action<Vector2>? Scrolled;

    /// <summary>What moves: a child of the viewport.</summary>
    [Authored] public UiRect Content { get; set; } = null!;

    /// <summary>Whether the player can move it sideways. Code always can.</summary>
    [Authored] public bool Horizontal { get; set; }

    /// <summary>Whether the player can move it up and down. Code always can.</summary>
    [Authored] public bool Vertical { get; set; } = true;

    public UiRect Viewport => _viewport ?? Rect;

    /// <summary>0 shows the left end and 1 the right end.</summary>
    public float HorizontalPosition
    {
        get => Overhang.X > 0 ? Offset.X / Overhang.X : 0;
        set
        {
            Settle();
            Offset = new Vector2(value * Overhang.X, Offset.Y);
        }
    }

    /// <summary>1 shows the top and 0 the bottom.</summary>
    public float VerticalPosition
    {
        get => Overhang.Y > 0 ? 1 - Offset.Y / Overhang.Y : 1;
        set
        {
            Settle();
            Offset = new Vector2(Offset.X, (1 - value) * Overhang.Y);
        }
    }

    public Vector2 NormalizedPosition
    {
        get => new(HorizontalPosition, VerticalPosition);
        set => (HorizontalPosition, VerticalPosition) = (value.X, value.Y);
    }

    /// <summary>How much larger than the viewport the content is.</summary>
    private Vector2 Overhang => new(MathF.Max(0, Content.Size.X - Viewport.Size.X), MathF.Max(0, Content.Size.Y - Viewport.Size.Y));

    /// <summary>How much of the content lies left of (x) and above (y) the viewport.</summary>
    private Vector2 Offset
    {
        get
        {
            var (view, content, position) = (Viewport.LocalRect, Content.LocalRect, Content.LocalPosition);
            return new Vector2(view.X - (position.X + content.X), position.Y + content.Y + content.Height - (view.Y + view.Height));
        }

        set
        {
            var change = value - Offset;
            Content.AnchoredPosition += new Vector2(-change.X, change.Y);
        }
    }

    protected override void OnLateFrame()
    {
        Glide(Clock.UnscaledDeltaTime);
        if (_reportedPosition == Content.AnchoredPosition && _reportedOverhang == Overhang)
            return;

        (_reportedPosition, _reportedOverhang) = (Content.AnchoredPosition, Overhang);
        Scrolled?.Invoke(NormalizedPosition);
    }

    private void Settle()
    {
        StopMovement();
        UiLayout.Refresh(Content.Entity);
    }
}
