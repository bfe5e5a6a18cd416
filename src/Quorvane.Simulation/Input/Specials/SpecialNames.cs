namespace Quorvane.Simulation.Input.Specials;

/// <summary>The names under which specials are announced to <see cref="ISpecial"/> views.</summary>
public static class SpecialNames
{
    public const string FireArea = "FireArea";
    public const string FireLineThrough = "FireLineThrough";
    public const string JumpAttack = "JumpAttack";
    public const string Invisibility = "Invisibility";
}
