namespace Nelvox.Saves;

/// <summary>The byte that comes before each stored value.</summary>
public enum SaveValueType : byte
{
    Invalid = 0,
    Object = 1,
    Array = 2,
    String = 3,
    Number = 4,
    Bool = 5,
}
