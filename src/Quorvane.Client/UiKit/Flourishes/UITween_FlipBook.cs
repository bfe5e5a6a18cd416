namespace Quorvane.Client.UiKit.Flourishes;

/// <summary>Plays a sprite sheet on the image of its entity by moving the image's texture window.</summary>
public sealed class UITween_FlipBook : Component
{
    public enum SheetMode
    {
        WholeSheet,
        SingleRow,
    }

    /// <summary>Plays when it is started.</summary>
    [Authored] public bool PlayOnStart;

    /// <summary>Columns and rows of the sheet.</summary>
    [Authored] public Vector2 Tiles = Vector2.One;

    /// <summary>Whether it runs through the whole sheet or one row.</summary>
    [Authored] public SheetMode Mode;

    /// <summary>Picks that row by chance, once per cycle.</summary>
    [Authored] public bool RandomRow = true;

    /// <summary>The row otherwise, counted from the top.</summary>
    [Authored] public RangeCurve StartRow = 0;

    /// <summary>Seconds of one cycle.</summary>
    [Authored] public float Duration = 1;

    /// <summary>The way through the cells, in 0..1.</summary>
    [Authored] public RangeCurve FrameOverTime = 0;

    /// <summary>The first cell.</summary>
    [Authored] public int StartFrame;

    /// <summary>Restarts at the end.</summary>
    [Authored] public bool Loop;

    /// <summary>Raised when it is played, when it ends by itself and when it restarts.</summary>
    [Authored] public Signal OnPlay = new(), OnFinish = new(), OnLoop = new();

    private float _time;
    private int _seed;

    public bool IsPlaying { get; private set; }

    public void Play()
    {
        OnPlay.Raise();
        StopAllRoutines();
        StartRoutine(ShowFrames());
        SetSeed();
    }

    public void Stop()
    {
        StopAllRoutines();
        _time = 0;
        IsPlaying = false;
    }

    public void SetSeed() => _seed = unchecked((int)(long)(Transform.Position.Length * Clock.FrameCount));

    protected override void OnStart()
    {
        if (PlayOnStart)
            Play();
    }

    private IEnumerable<Wait> ShowFrames()
    {
        _time = 0;
        yield return Wait.EndOfFrame;
        while (_time <= Duration)
        {
            _time += Clock.DeltaTime;
            if (_time > Duration && Loop)
            {
                SetSeed();
                OnLoop.Raise();
                _time = 0;
            }

            IsPlaying = true;
            ShowFrame(FrameOverTime.Evaluate(_time / Duration));
            yield return Wait.EndOfFrame;
        }

        _time = 0;
        IsPlaying = false;
        OnFinish.Raise();
    }

    private void ShowFrame(float progress)
    {
        if (Entity.Get<Image>() is not { } image)
            return;

        var wholeSheet = Mode == SheetMode.WholeSheet;
        var index = wholeSheet ? StartFrame + (int)(progress * Tiles.X * Tiles.Y) : (int)(progress * Tiles.X + StartFrame);
        var row = MathF.Floor(((wholeSheet ? 0 : Tiles.X * PickRow()) + index) / Tiles.X);
        var cell = new Vector2(1 / Tiles.X, 1 / Tiles.Y);
        image.TextureOffset = new Vector2(cell.X * (index - Tiles.X * row), 1 - cell.Y - cell.Y * row);
        image.TextureScale = cell;
    }

    private int PickRow()
    {
        var draw = SeededDraw.Value(_seed);
        return (int)(RandomRow ? MathF.Min(draw * Tiles.Y, Tiles.Y - 1) : StartRow.BetweenConstants(draw));
    }
}
