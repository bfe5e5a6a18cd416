namespace Quorvane.Client.Metagame.Clocks;

/// <summary>A clock in whole seconds since 1970 UTC.</summary>
public interface IClock
{
    long Now();
}
