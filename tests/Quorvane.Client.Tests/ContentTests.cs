namespace Quorvane.Client.Tests;

/// <summary>Lints everything authored: the loader is strict, so loading it all finds every dangling name and misspelt field.</summary>
public sealed class ContentTests : IDisposable
{
    private readonly TestWorld _world = new();

    public void Dispose() => _world.Dispose();

    [Fact]
    public void EveryAssetTemplateAndPictureLoads()
    {
        Assert.All(Assets.LoadAll<Asset>().OfType<Template>(), template => Assert.NotNull(template.Prototype));
        Assert.All(Assets.LoadAll<Sprite>(), sprite => Assert.True(sprite.Size.X > 0f));
    }

    [Fact]
    public void EverySoundHasARecipe() =>
        Assert.All(Enum.GetValues<SoundType>().Except([SoundType.None]), type => Assert.NotNull(Assets.Load<DataSoundConfig>(nameof(DataSoundConfig)).GetSoundByType(type)));
}
