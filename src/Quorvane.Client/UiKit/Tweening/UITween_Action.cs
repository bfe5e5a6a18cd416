namespace Quorvane.Client.UiKit.Tweening;

/// <summary>An effect with a clock: when it starts, how long it takes and whether it repeats.</summary>
public sealed class UITween_Action
{
    private const int SeedOffset = 10;

    /// <summary>What a player finds it by.</summary>
    [Authored] public string Name = "";

    /// <summary>Seconds before the clock runs.</summary>
    [Authored] public float Delay;

    /// <summary>Seconds from start to end; on a looping timeline clip, the repetitions per clip.</summary>
    [Authored] public float Duration;

    /// <summary>Multiplies the frame time.</summary>
    [Authored] public float TimeScale = 1;

    /// <summary>Restarts at the end.</summary>
    [Authored] public bool Loop;

    /// <summary>Goes back to the first pose at the end, and re-arms the delay when stopped.</summary>
    [Authored] public bool Reset;

    /// <summary>Runs every channel backwards.</summary>
    [Authored] public bool Revert;

    /// <summary>The channels.</summary>
    [Authored] public UITween_Effect? Effect;

    /// <summary>Captures the rest state anew before each play.</summary>
    [Authored] public bool NewRestTranform;

    /// <summary>Captures the rest state anew once, at the first update.</summary>
    [Authored] public bool NewRestOnFirstPlay;

    /// <summary>Where an effect that moves towards something goes.</summary>
    [Authored] public Transform? targetTransform;

    /// <summary>Raised when it is played, when the delay is over, when it is stopped and whenever it reaches its end.</summary>
    [Authored] public Signal OnStart = new(), OnDelay = new(), OnStop = new(), OnClipFinish = new();

    public float time;
    public float delaytime;
    public float actionTime;
    public bool isPlaying;
    public bool delayed;
    public int Seed;
    public bool newRestSeted;

    public void Play() => Play(Name.Length);

    public void Play(int seed)
    {
        time = 0;
        NewSeed(unchecked(seed + SeedOffset));
        isPlaying = true;
        if (actionTime >= 1)
            actionTime = 0;

        setDelay();
        OnStart.Raise();
    }

    public void Stop()
    {
        isPlaying = false;
        time = 0;
        if (Reset)
            setDelay();
        OnStop.Raise();
    }

    public void Pause() => isPlaying = false;

    public void setDelay()
    {
        delayed = Delay == 0;
        if (delayed)
            OnDelay.Raise();
        else
            delaytime = 0;
    }

    public void Update()
    {
        if (!isPlaying)
            return;

        Advance(Clock.DeltaTime * TimeScale);
        if (actionTime < 1)
            return;

        if (Loop)
            time = 0;
        else
            isPlaying = false;

        if (Reset)
            time = actionTime = 0;
        OnClipFinish.Raise();
    }

    public void NewSeed(int variation) => Seed = unchecked(variation * Clock.FrameCount);

    public float GetActionTime() => Revert ? 1 - actionTime : actionTime;

    public float getNormalizedRandom() => SeededDraw.Value(Seed);

    /// <summary>A copy with its own clock, sharing the effect and the signals.</summary>
    public UITween_Action Copy() => (UITween_Action)MemberwiseClone();

    private void Advance(float seconds)
    {
        if (delayed)
        {
            time += seconds;
            actionTime = time / Duration;
            return;
        }

        delaytime += seconds;
        if (delaytime <= Delay)
            return;

        delayed = true;
        OnDelay.Raise();
    }
}
