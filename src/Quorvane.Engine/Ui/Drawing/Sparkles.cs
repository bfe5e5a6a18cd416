namespace Quorvane.Engine.Ui.Drawing;

/// <summary>UI particles: small pictures that appear all over the rectangle, drift, swell and vanish.</summary>
public sealed class Sparkles : Graphic
{
    private const float FullTurn = 360;

    /// <summary>Seconds that one sparkle lasts.</summary>
    [Authored] private float _lifetime = 1.2f;

    /// <summary>Movement over a lifetime that all sparkles share.</summary>
    [Authored] private Vector2 _drift = new(0, 80);

    /// <summary>Greatest movement over a lifetime in a direction of each sparkle's own.</summary>
    [Authored] private float _spread;

    /// <summary>Whether they keep coming; otherwise <see cref="Play"/> releases them all at once.</summary>
    [Authored] private bool _loop = true;

    private float _time;

    /// <summary>The picture of every sparkle.</summary>
    [Authored] public Sprite Sprite { get; set; } = null!;

    /// <summary>How many there are at a time.</summary>
    [Authored] public int Count { get; set; } = 10;

    /// <summary>Width and height of a sparkle at its largest.</summary>
    [Authored] public float Size { get; set; } = 56;

    public bool IsPlaying { get; private set; }

    public void Play()
    {
        _time = 0;
        IsPlaying = true;
    }

    public void Stop() => IsPlaying = false;

    /// <summary>Where a sparkle is now, in the rectangle's own space; its scale is 0 while it is not there.</summary>
    public (Vector2 Position, float Scale) Sample(int index)
    {
        var cycles = _time / _lifetime - (_loop ? index / (float)Count : 0);
        if (!IsPlaying || cycles < 0 || (!_loop && cycles >= 1))
            return default;

        var age = cycles % 1;
        var seed = index + (int)cycles * Count;
        var area = Rect.LocalRect;
        var start = new Vector2(area.X + area.Width * Draw(seed, 0), area.Y + area.Height * Draw(seed, 1));
        var (sin, cos) = MathF.SinCos(Draw(seed, 2) * FullTurn * Scalar.DegToRad);
        var travel = _drift + new Vector2(cos, sin) * (_spread * MathF.Sqrt(Draw(seed, 3)));
        return (start + travel * (age * (2 - age)), MathF.Sin(age * MathF.PI) * Scalar.Lerp(0.5f, 1, Draw(seed, 4)));
    }

    protected override void OnEnable()
    {
        if (_loop)
            Play();
    }

    protected override void OnFrame()
    {
        _time += Clock.UnscaledDeltaTime;
        IsPlaying &= _loop || _time < _lifetime;
    }

    private static float Draw(int seed, int index) => SeededDraw.Value(seed, index);
}
