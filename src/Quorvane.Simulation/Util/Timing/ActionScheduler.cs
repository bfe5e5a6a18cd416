namespace Quorvane.Simulation.Util.Timing;

/// <summary>A repeating action timed in ticks by its owner; a negative repeat count means for ever.</summary>
public sealed class ActionScheduler(int deltaInMilliseconds, Action? action, int delayInMilliseconds, int repeatTimes)
{
    private readonly int _ticksDelta = TicksIn(deltaInMilliseconds);
    private Action? _action = action;
    private int _currentTick = TicksIn(delayInMilliseconds);
    private int _repeat = repeatTimes;

    /// <summary>Call once per tick.</summary>
    public void Step()
    {
        if (_repeat == 0)
            return;

        if (_currentTick <= 0)
        {
            _action?.Invoke();
            _currentTick = _ticksDelta;
            if (_repeat > 0 && --_repeat == 0)
                _action = null;
        }

        _currentTick--;
    }

    private static int TicksIn(int milliseconds) => (int)MathF.Ceiling(milliseconds * GameConstants.TicksPerMilliSecond);
}
