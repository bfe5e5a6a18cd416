namespace Quorvane.Simulation.Combat.Stealth;

/// <summary>A bush: its look, and the rustle when the local hero enters or leaves it.</summary>
public sealed class GrassController : GameNetworkBehaviour
{
    private const float MinScale = 0.95f;
    private const float MaxScale = 1.05f;

    /// <summary>Alternative looks, of which each client shows one.</summary>
    [Authored] private List<Entity> _grassVisuals = [];

    /// <summary>Played when the local hero enters.</summary>
    [Authored] private FeedbackPlayer? _enterFeedback;

    /// <summary>Played when the local hero stops hiding here.</summary>
    [Authored] private FeedbackPlayer? _leaveFeedback;

    /// <summary>The referee of the match this bush was planted in; known on the server only.</summary>
    public MatchReferee? Referee { get; private set; }

    public void Setup(MatchReferee referee) => Referee = referee;

    public void PlayEnterParticle() => _enterFeedback?.Play();

    public void PlayerLeaveParticle() => _leaveFeedback?.Play();

    protected override void StartClientCallback()
    {
        var shown = _grassVisuals.RandomIndex(_random);
        for (var i = 0; i < _grassVisuals.Count; i++)
        {
            _grassVisuals[i].SetActive(i == shown);
            _grassVisuals[i].Transform.LocalScale *= _random.Range(MinScale, MaxScale);
        }
    }
}
