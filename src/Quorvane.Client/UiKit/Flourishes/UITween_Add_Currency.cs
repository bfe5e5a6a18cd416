using System.Globalization;

namespace Quorvane.Client.UiKit.Flourishes;

/// <summary>Counts the label of its entity from one number to another.</summary>
public sealed class UITween_Add_Currency : Component
{
    /// <summary>Starts from the number that the label shows.</summary>
    [Authored] public bool FromCurrent;

    /// <summary>The first and the last number.</summary>
    [Authored] public int From, To;

    /// <summary>Seconds of counting.</summary>
    [Authored] public float Duration = 1;

    /// <summary>The way from the first number (0) to the last (1).</summary>
    [Authored] public RangeCurve Curve = 1;

    /// <summary>The texts before and after the number.</summary>
    [Authored] public string Prefix = "", Sufix = "";

    /// <summary>Plays whenever it is enabled.</summary>
    [Authored] public bool PlayOnEnable;

    /// <summary>Raised when it has arrived at the last number.</summary>
    [Authored] public Signal OnStopEvent = new();

    /// <summary>Makes the last number the first of the next count.</summary>
    [Authored] public bool keepAddedValue;

    private float _time;

    public bool isPlaying { get; private set; }

    public void Play()
    {
        _time = 0;
        isPlaying = true;
    }

    public void PlayTo(int value)
    {
        To = value;
        Play();
    }

    public void PlayAdd(int value)
    {
        keepAddedValue = true;
        PlayTo(From + value);
    }

    public void Stop() => isPlaying = false;

    public void StopToFinal()
    {
        Stop();
        ShowNumber(To);
        OnStopEvent.Raise();
        if (keepAddedValue)
            From = To;
    }

    protected override void OnEnable()
    {
        if (PlayOnEnable)
            Play();
    }

    protected override void OnStart()
    {
        if (FromCurrent)
            From = int.TryParse(Entity.Require<Label>().Text, CultureInfo.InvariantCulture, out var shown) ? shown : 0;
    }

    protected override void OnFrame()
    {
        if (!isPlaying)
            return;

        _time += Clock.DeltaTime;
        if (_time >= Duration)
            StopToFinal();
        else
            ShowNumber((int)double.Lerp(From, To, Scalar.Clamp01(Curve.Evaluate(_time / Duration))));
    }

    private void ShowNumber(int number) => Entity.Require<Label>().Text = Prefix + number.ToString(CultureInfo.InvariantCulture) + Sufix;
}
