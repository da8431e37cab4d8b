namespace Tallowgate.Content;

/// <summary>How the phone's own cards move. They keep real time, since the game may stand still beneath them.</summary>
public static class CardMotions
{
    public static void PopIn(this Transform card)
    {
        card.LocalScale = new Vector3(0.9f);
        card.TweenScale(Vector3.One, 0.25f).WithEase(Ease.OutBack).InRealTime();
    }

    public static void Breathe(this Transform picture) =>
        picture.TweenScale(new Vector3(1.08f), 0.75f).WithEase(Ease.InOutSine).LoopForever(LoopType.BackAndForth).InRealTime();
}
