namespace Quorvane.Client.Tests.App;

public sealed class ManagersTests
{
    [Fact]
    public void TheManagersAreCreatedOnFirstUse()
    {
        using var world = new TestWorld();

        ManagerGame.ManagerSound.PlaySound(SoundType.UIButtonClick);

        Assert.Equal("You", ManagerGame.Localization.GetLocalizedString("you"));
    }
}
