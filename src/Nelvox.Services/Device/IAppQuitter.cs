namespace Nelvox;

/// <summary>A platform's way of leaving the app.</summary>
public interface IAppQuitter
{
    void Quit();
}
