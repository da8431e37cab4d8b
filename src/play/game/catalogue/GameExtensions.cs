namespace Tallowgate.Play;

/// <summary>The shuffles behind the spawn queue.</summary>
public static class GameExtensions
{
    private const int MaxRedraws = 101;

    public static void Shuffle<T>(this IList<T> list)
    {
        for (var last = list.Count - 1; last > 0; last--)
            list.Swap(Dice.Range(0, list.Count), last);
    }

    /// <summary>No two neighbours are equal, for as long as the elements that remain allow it.</summary>
    public static void ShuffleWithoutSameElementsInARow<T>(this IList<T> list)
    {
        list.Shuffle();
        for (var place = 0; place < list.Count; place++)
        {
            var drawn = Dice.Range(place, list.Count);
            for (var redraws = 0; place > 0 && redraws < MaxRedraws && Same(list[drawn], list[place - 1]); redraws++)
                drawn = Dice.Range(place, list.Count);
            list.Swap(drawn, place);
        }
    }

    private static bool Same<T>(T first, T second) => EqualityComparer<T>.Default.Equals(first, second);

    private static void Swap<T>(this IList<T> list, int first, int second) =>
        (list[first], list[second]) = (list[second], list[first]);
}
