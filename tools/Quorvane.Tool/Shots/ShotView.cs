namespace Quorvane.Tool.Shots;

/// <summary>The ready-made ways to look at something.</summary>
internal enum ShotView
{
    /// <summary>From the front and a little above, filling a square.</summary>
    Close,

    /// <summary>At a match's angle, filling a square.</summary>
    High,

    /// <summary>At a match's angle and size, on the portrait screen.</summary>
    Game,

    /// <summary>From straight above, filling the portrait screen.</summary>
    Top,
}
