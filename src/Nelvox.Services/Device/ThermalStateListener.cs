namespace Nelvox;

/// <summary>Passes on the device's thermal state. A desktop has no sensor behind it, so it reports only what it is told.</summary>
public static class ThermalStateListener
{
    private static bool _isListening;

    static ThermalStateListener() => World.OnReset(() =>
    {
        _isListening = false;
        Changed = null;
    });

    public static event Action<ThermalState>? Changed;

    public static void Start() => _isListening = true;

    public static void Report(ThermalState state)
    {
        if (_isListening)
            Changed?.Invoke(state);
    }
}
