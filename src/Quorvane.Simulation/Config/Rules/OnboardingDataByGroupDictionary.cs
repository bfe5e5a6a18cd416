namespace Quorvane.Simulation.Config.Rules;

/// <summary>The lessons' set-up per test group.</summary>
public sealed class OnboardingDataByGroupDictionary : Dictionary<string, OnboardingData>;
