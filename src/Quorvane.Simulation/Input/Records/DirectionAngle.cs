namespace Quorvane.Simulation.Input.Records;

/// <summary>A ground direction packed into one byte: 255 steps around the circle, starting and ending at -x.</summary>
public static class DirectionAngle
{
    private const float Steps = 255f;
    private const float FullTurn = 2f * MathF.PI;

    public static byte Encode(Vector2 direction) => (byte)(FromMinusX(direction) * Steps / FullTurn);

    /// <summary>The form specials use. It divides first, which can round to the neighbouring step.</summary>
    public static byte EncodeForSpecial(Vector2 direction) => (byte)(FromMinusX(direction) / FullTurn * Steps);

    public static Vector2 Decode(byte angle)
    {
        var radians = (2f * angle / Steps - 1f) * MathF.PI;
        return new Vector2(MathF.Cos(radians), MathF.Sin(radians));
    }

    private static float FromMinusX(Vector2 direction) => MathF.Atan2(direction.Y, direction.X) + MathF.PI;
}
