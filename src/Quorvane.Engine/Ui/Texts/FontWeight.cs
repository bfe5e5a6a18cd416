namespace Quorvane.Engine.Ui.Texts;

/// <summary>The two weights of the game's typeface.</summary>
public enum FontWeight
{
    Black,
    Bold,
}
