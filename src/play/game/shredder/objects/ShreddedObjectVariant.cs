namespace Tallowgate.Play;

/// <summary>How finely an object for the shredder is cut up.</summary>
public enum ShreddableObjectQualityVariant { Low, Medium, High }

/// <summary>An object for the shredder, with its values.</summary>
public sealed record ShreddableElement(
    ShreddedObject shreddableObject, int goldValue = 100, float hpValue = 5f, int unlockPrice = 0);

/// <summary>The form that an object takes at one quality.</summary>
public sealed record ShreddableElementWithQuality(ShreddableObjectQualityVariant quality, ShreddableElement element);

/// <summary>The root of an object for the shredder: what its forms share, and the choice between them.</summary>
public sealed class ShreddedObjectVariant : Component
{
    public int shreddableObjectId;
    public List<AudioClip> audioClips = [];
    public AudioClip? grindingAudioClip;
    public List<ShreddableElementWithQuality> variants = [];
    public Color colorFragmentedParticle = Color.White;
    public Vector3 modelUiViewPosition;
    public Vector3 modelUiViewRotation;
    public Vector3 modelUiViewScale = Vector3.One;
    public Material[] modelUiMaterials = [];

    public ShreddableElementWithQuality GetProperVariant() =>
        variants.Find(variant => variant.quality == ShreddableObjectsManager.currentQualityVariant) ?? variants[0];

    public ShreddableElement GetCurrentVariantElement() => GetProperVariant().element;
}
