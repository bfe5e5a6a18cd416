namespace Quorvane.Client.View.Cameras;

/// <summary>
/// A fading swing of the camera through turning points, from rest to rest. It keeps its points and moves itself, so that the
/// shake at every hit on the local hero and the punch at every shot allocate nothing.
/// </summary>
public sealed class CameraJolt
{
    private Vector3[] _turns = new Vector3[2];
    private int _count;
    private float _seconds;
    private float _delay;
    private float _elapsed;

    /// <summary>How far the camera stands from rest now.</summary>
    public Vector3 Offset { get; private set; }

    /// <summary>Trembles along x and y, each swing straying up to <paramref name="randomness"/> degrees from the way back.</summary>
    public void Shake(float strength, float seconds, int vibrato, float randomness, float delay)
    {
        // A draw of its own: what a client shows must not change what a match draws.
        var seed = Clock.FrameCount;
        var angle = SeededDraw.Value(seed) * 360f;
        var swings = Begin(seconds, vibrato, delay);
        for (var swing = 0; swing < swings - 1; swing++)
        {
            angle += 180f + (SeededDraw.Value(seed, swing + 1) * 2f - 1f) * randomness;
            _turns[swing + 1] = Quaternion.AngleAxis(angle, Vector3.Forward) * Vector3.Right * (strength * Fade(swing, swings));
        }
    }

    /// <summary>Moves by <paramref name="punch"/> and swings back, past rest by <paramref name="elasticity"/> (0 to 1) of each swing.</summary>
    public void Punch(Vector3 punch, float seconds, int vibrato, float elasticity, float delay)
    {
        var swings = Begin(seconds, vibrato, delay);
        for (var swing = 0; swing < swings - 1; swing++)
            _turns[swing + 1] = (swing % 2 == 0 ? punch : punch * -Scalar.Clamp01(elasticity)) * Fade(swing, swings);
    }

    public void Advance(float seconds)
    {
        if (_count == 0)
            return;

        _elapsed += seconds;
        var t = _seconds <= 0 ? 1 : Scalar.Clamp01((_elapsed - _delay) / _seconds);
        var position = t * (_count - 1);
        var index = Math.Min((int)position, _count - 2);
        Offset = Vector3.Lerp(_turns[index], _turns[index + 1], Ease.InOutSine.Apply(position - index));
        if (t >= 1)
            _count = 0;
    }

    private static float Fade(int swing, int swings) => 1f - (float)swing / swings;

    // Rests at both ends, and the swings between.
    private int Begin(float seconds, int vibrato, float delay)
    {
        var swings = Math.Max(2, (int)(seconds * vibrato));
        _count = swings + 1;
        if (_turns.Length < _count)
            _turns = new Vector3[_count];

        _turns[0] = _turns[_count - 1] = Vector3.Zero;
        (_seconds, _delay, _elapsed, Offset) = (seconds, delay, 0, Vector3.Zero);
        return swings;
    }
}
