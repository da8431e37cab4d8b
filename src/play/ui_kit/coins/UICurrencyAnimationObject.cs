using CurrencyObject = BramblyUi.UICurrencyAnimationController.CurrencyObject;

namespace BramblyUi;

/// <summary>One pooled flying object: a small 3D model with a puff of sparks at each end of its flight.</summary>
public sealed class UICurrencyAnimationObject : Component
{
    public CurrencyObject currencyObject;
    public required RectTransform model;
    public required MeshRenderer mrModel;
    public required ParticleSystem psSpawn, psFinish;

    /// <summary>Off the game screen only the sparks show, unless the caller insists.</summary>
    public void Prepare(bool forceCurrencyObjectVisibility)
    {
        model.LocalEulerAngles = currencyObject == CurrencyObject.Key ? new Vector3(0, -180, 0) : new Vector3(90, 0, 180);
        model.LocalScale = Vector3.Zero;
        mrModel.Enabled = forceCurrencyObjectVisibility || PanelsManager.Instance.currentScreen == PanelsManager.Screen.Game;
        psSpawn.SortingOrder = mrModel.Enabled ? 3 : 0;
    }

    public void PlayParticleSpawn() => psSpawn.Play();

    public void PlayParticleFinish() => psFinish.Play();
}
