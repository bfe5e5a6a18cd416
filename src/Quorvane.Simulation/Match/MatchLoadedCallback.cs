namespace Quorvane.Simulation.Match;

/// <summary>Hears that a client match is assembled. There is no camera where nothing is drawn.</summary>
public delegate void MatchLoadedCallback(HolderCollection holders, IGameplayCamera? camera, UnloadMatchCallback unload);
