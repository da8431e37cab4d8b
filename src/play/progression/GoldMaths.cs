namespace Tallowgate.Play;

/// <summary>
/// Sums of gold that stop at the ends of the 32-bit range instead of wrapping. A cast from a float already does.
/// </summary>
public static class GoldMaths
{
    public static int Add(int left, int right) => Saturating.Add(left, right);

    public static int Subtract(int left, int right) => Saturating.Subtract(left, right);

    public static int Multiply(int left, int right) => Saturating.Multiply(left, right);
}
