namespace Tallowgate.Play;

/// <summary>Colours the background: one of its presets, which may fade endlessly from one to the next.</summary>
public sealed class CameraGradientTweener : Component
{
    private const string FadeId = "CameraGradientTween";

    /// <summary>A drawn preset keeps its first colour up to here.</summary>
    private const float FirstKeyTime = 0.55f;

    public required GradientBackground backgroundGradient;
    public required List<Gradient> gradientPresets;
    public bool tweenGradientColor;
    public float durationGradientChange = 15f;

    public static CameraGradientTweener instance { get; private set; } = null!;

    /// <summary>The preset that is shown, or being faded to.</summary>
    public Gradient currentGradient { get; private set; } = null!;

    public int GetGradientsCount() => gradientPresets.Count;

    /// <summary>Fixes the background for the rest of the launch.</summary>
    public void SetGradient(int gradient)
    {
        Tweens.Kill(FadeId);
        tweenGradientColor = false;
        Show(gradientPresets[gradient]);
    }

    protected override void OnCreate()
    {
        instance = this;
        currentGradient = backgroundGradient.Gradient;
        var drawn = GetRandomGradientPreset();
        // A number that names no preset draws one, as the default -1 does.
        var chosen = GameManager.StoredSessionCount <= 1 ? RemoteParameters.GetUnbounded("_GAME_FIRST_SESSION_BG_COLOR", -1) : -1;
        Show(gradientPresets.ElementAtOrDefault(chosen) ?? drawn);
        if (tweenGradientColor)
            TweenGradient();
    }

    private static (Color First, Color Second) ColorsOf(Gradient gradient) =>
        (gradient.ColorKeys[0].Color, gradient.ColorKeys[1].Color);

    private static void Paint(Gradient gradient, Color first, Color second, AlphaKey[] alphaKeys) =>
        gradient.SetKeys([new ColorKey(first, FirstKeyTime), new ColorKey(second, 1f)], alphaKeys);

    /// <summary>Never the colours of the current one, unless there are no others.</summary>
    private Gradient GetRandomGradientPreset()
    {
        var others = gradientPresets.FindAll(preset => ColorsOf(preset) != ColorsOf(currentGradient));
        var drawn = Dice.Pick(others.Count > 0 ? others : gradientPresets);
        var (first, second) = ColorsOf(drawn);
        Paint(drawn, first, second, drawn.AlphaKeys);
        return drawn;
    }

    private void Show(Gradient gradient)
    {
        currentGradient = gradient;
        backgroundGradient.Gradient.SetKeys(gradient.ColorKeys, gradient.AlphaKeys);
    }

    private void TweenGradient()
    {
        var from = ColorsOf(currentGradient);
        var to = ColorsOf(currentGradient = GetRandomGradientPreset());
        Tweens.Value(0f, 1f, durationGradientChange, Blend).WithId(FadeId).OnComplete(TweenGradient);

        void Blend(float amount) => Paint(
            backgroundGradient.Gradient, Color.Lerp(from.First, to.First, amount), Color.Lerp(from.Second, to.Second, amount),
            currentGradient.AlphaKeys);
    }
}
