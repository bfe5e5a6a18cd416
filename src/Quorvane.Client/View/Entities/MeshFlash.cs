namespace Quorvane.Client.View.Entities;

/// <summary>Blinks the meshes at and below its entity, as for a hit.</summary>
public sealed class MeshFlash : Component
{
    private static readonly ShaderProperty Flash = "_Flash";

    /// <summary>The colour, and by its alpha the strength, at the start of the blink.</summary>
    [Authored] private Color _color = new(1, 1, 1, 0.6f);

    /// <summary>Seconds that it takes to fade.</summary>
    [Authored] private float _duration = 0.16f;

    private MeshRenderer[] _renderers = [];
    private float _secondsLeft;

    public void Play() => _secondsLeft = _duration;

    protected override void OnCreate() => _renderers = [.. Entity.AllInChildren<MeshRenderer>()];

    protected override void OnDisable() => Fade(_duration);

    protected override void OnFrame() => Fade(Clock.DeltaTime);

    private void Fade(float seconds)
    {
        if (_secondsLeft <= 0)
            return;

        _secondsLeft = MathF.Max(0, _secondsLeft - seconds);
        foreach (var renderer in _renderers)
            renderer.Properties.SetColor(Flash, _color.WithAlpha(_color.A * _secondsLeft / _duration));
    }
}
