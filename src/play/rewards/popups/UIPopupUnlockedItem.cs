namespace Tallowgate.Play;

/// <summary>Celebrates a newly unlocked object with its name and a turning copy of its model.</summary>
public sealed class UIPopupUnlockedItem() : UIPopupAfterUnlock(PanelsManager.Popup.UnlockedItem)
{
    public required Button buttonBackground;
    public required Label textItemName;
    public required UIGradientTweener gradientTweener;
    public required Transform parentUnlockedItemModel;

    public ObjectToPress objectVariant { get; private set; } = null!;

    public SceneObject goUnlockedItem { get; private set; } = null!;

    /// <summary>Builds the copy that the next show reveals, in place of one whose show never came.</summary>
    public void SetupUnlockedItem(int itemId)
    {
        parentUnlockedItemModel.ClearTransform();
        objectVariant = ShreddableObjectsManager.instance.availableObjectsDictionary[itemId];
        goUnlockedItem = objectVariant.fullModel!.SceneObject.Copy(parentUnlockedItemModel);
        goUnlockedItem.Transform.LocalPosition = objectVariant.modelUiViewPosition;
        goUnlockedItem.Transform.LocalEulerAngles = objectVariant.modelUiViewRotation;
        goUnlockedItem.Transform.LocalScale = Vector3.Zero;
        RendererExtensions.SetLayer(Layers.Ui, goUnlockedItem.Transform);
        SwapMaterialsForUiVersions();
        goUnlockedItem.Get<BoxCollider>()?.Enabled = false;
    }

    public override void AnimateIn(bool ignoreAnimations)
    {
        BackButtonController.Instance.currentBackState = BackButtonController.BackState.Disabled;
        textItemName.Text = ShreddableItemNames.GetItemName(ProgressionManager.instance.lastUnlockedItem!.type);
        base.AnimateIn(ignoreAnimations);
        gradientTweener.ActivateTweenOnlyAngle(107, 2);
    }

    public override void AnimateInFinished()
    {
        base.AnimateInFinished();
        BackButtonController.Instance.currentBackState = BackButtonController.BackState.Enabled;
    }

    public void GoBack() => DismissPopup();

    protected override void OnCreate() => Bind(buttonBackground, GoBack);

    protected override void OnDisable() => parentUnlockedItemModel.ClearTransform();

    /// <summary>The shop is about to close, so the popup fades straight to the press.</summary>
    protected override void OnDismiss()
    {
        if (!IsOverShop)
            return;

        CamerasController.instance.cameraMain.Enabled = true;
        Panels.shop.tweensController.canvasGroupScreen.Alpha = 0;
    }

    /// <summary>A single interface material dresses the whole model; several are matched by name.</summary>
    private void SwapMaterialsForUiVersions()
    {
        var only = objectVariant.modelUiMaterials is [var single] ? single : null;
        foreach (var part in goUnlockedItem.GetAllBelow<MeshRenderer>())
            part.Material = only ?? GetMaterialEquivalentForUi(part.Material.Name) ?? part.Material;
    }

    private Material? GetMaterialEquivalentForUi(string materialName) =>
        objectVariant.modelUiMaterials.FirstOrDefault(material => material.Name == materialName);
}
