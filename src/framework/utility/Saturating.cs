namespace Pellmoor;

/// <summary>
/// Whole-number sums for gold and counters that stop at the ends of the 32-bit range instead of wrapping, so that a count
/// that has run a long way is never saved negative.
/// </summary>
public static class Saturating
{
    public static int Add(int left, int right) => int.CreateSaturating((long)left + right);

    public static int Subtract(int left, int right) => int.CreateSaturating((long)left - right);

    public static int Multiply(int left, int right) => int.CreateSaturating((long)left * right);
}
