namespace Quorvane.Client.View.Rendering.PostStack;

/// <summary>Chains the effects that the volumes switch on, so that each reads what the one before it wrote.</summary>
public sealed class PostStackFeature : RenderFeature
{
    [Authored] private Settings _settings = new();

    private readonly PostStackManager _targetManager = new();
    private readonly List<IPostStackPass> _activePasses = [];
    private readonly List<RenderPass> _standalonePasses = [];
    private List<IPostStackPass> _allPasses = [];
    private PostStackPass _postStackPass = null!;

    public override void Create()
    {
        var at = _settings.RenderEvent;
        _allPasses =
            [new OcclusionPass(at), new HeightFogPass(at), new DepthOfFieldPass(at), new BloomDualPass(at), new MotionBlurPass(at)];
        _postStackPass = new PostStackPass(at);
    }

    public override void AddRenderPasses(RenderFrame frame)
    {
        _targetManager.SetCameraTarget(RenderTarget.CameraColor);
        _activePasses.Clear();
        _standalonePasses.Clear();
        foreach (var pass in _allPasses)
            pass.AddRenderPasses(_activePasses, _standalonePasses);

        // A single effect cannot read and write the camera's picture at once, unless it only blends onto it.
        var links = 0;
        foreach (var pass in _activePasses)
            links += pass.BlendsInPlace ? 0 : 1;
        if (links == 1)
        {
            _activePasses.Add(_postStackPass);
            links++;
        }

        foreach (var pass in _standalonePasses)
            frame.Enqueue(pass);
        var link = 0;
        foreach (var pass in _activePasses)
        {
            var order = pass.BlendsInPlace ? PostStackPassOrder.InPlace
                : link++ == 0 ? PostStackPassOrder.First
                : link == links ? PostStackPassOrder.Last
                : PostStackPassOrder.Middle;
            frame.Enqueue(pass.Setup(_targetManager, order));
        }
    }

    /// <summary>The stack's authored values.</summary>
    public sealed class Settings
    {
        /// <summary>The moment at which all its passes run.</summary>
        public RenderPassEvent RenderEvent { get; set; } = RenderPassEvent.BeforeTransparent;
    }
}
