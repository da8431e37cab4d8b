namespace Tallowgate.Play;

/// <summary>The catalogue of objects and what each is worth. The files beside this one decide which object comes next.</summary>
public sealed partial class ShreddableObjectsManager : Component
{
    /// <summary>The detail in which the shredder takes its objects.</summary>
    public static ShreddableObjectQualityVariant currentQualityVariant = ShreddableObjectQualityVariant.High;

    /// <summary>Every template: one for each kind of object, and the diamond, the gold bonus and the key.</summary>
    public required List<ObjectToPress> availableObjects;

    public bool isSetupDataFromJson = true;

    public static ShreddableObjectsManager instance { get; private set; } = null!;

    public Dictionary<int, ObjectToPress> availableObjectsDictionary { get; private set; } = [];

    public ObjectToPress goldObject { get; private set; } = null!;

    public ObjectToPress diamondObject { get; private set; } = null!;

    public ObjectToPress keyObject { get; private set; } = null!;

    public IEnumerable<ObjectToPress> OrdinaryObjects => availableObjects.Where(template => template.objectId >= 0);

    public void Init()
    {
        if (isSetupDataFromJson)
            SetupDataFromJson();
        else
            ProgressionManager.instance.SetupUnlockedElements();
        SetupObjectsDictionary();
        SetupQueue(NoForcedId);
        if (!QVSDKWrapper.IsRemoteConfigReady())
            QVSDKWrapper.onRemoteConfigFetched += RefreshPrices;
    }

    public void RefreshPrices()
    {
        SetupDataFromJson();
        SetupObjectsDictionary();
        ProgressionManager.instance.SetupShreddableElementsData();
        foreach (var (card, record) in Panels.shop.shopScroll.shopItems.Zip(ProgressionManager.instance.shreddableElementsData))
            card.OrNull()?.RefreshPrice(record);
    }

    /// <summary>The remote catalogue is laid over the packaged one, so an object that it leaves out keeps its values.</summary>
    public void SetupDataFromJson()
    {
        var isCheaper = RemoteParameters.GetParameter("_GAME_IS_CHEAPER_JSON", true);
        InitObjectsData(Packaged.ReadJson(isCheaper ? "json/dataCheaper" : "json/data"));
        RemoteTable.Apply(ShreddableObjectsData.RemoteKey, InitObjectsData);
    }

    /// <exception cref="FormatException">The game could not be played with this catalogue. Nothing is changed.</exception>
    public void InitObjectsData(string json)
    {
        var catalogue = ShreddableObjectsData.Parse(json);
        if (OrdinaryObjects.All(template => (catalogue.Find(template.objectId)?.price ?? template.unlockPrice) > 0))
            throw new FormatException("No object is unlocked from the start.");

        foreach (var template in availableObjects)
        {
            if (catalogue.Find(template.objectId) is { } line)
                (template.gold, template.unlockPrice) = (line.gold, line.price);
        }

        ProgressionManager.instance.SetupUnlockedElements();
    }

    public void SetupObjectsDictionary()
    {
        availableObjectsDictionary = OrdinaryObjects.ToDictionary(template => template.objectId);
        diamondObject = availableObjects.Single(template => template.objectId == ProjectConstants.diamondId);
        goldObject = availableObjects.Single(template => template.objectId == ProjectConstants.goldMultiplierId);
        keyObject = availableObjects.Single(template => template.objectId == ProjectConstants.keyId);
    }

    public ObjectToPress? GetElementData(int id) => availableObjectsDictionary.GetValueOrDefault(id);

    public int GetElementValue(int id, bool adUsed, bool useGoldBonusMultiplier) => id switch
    {
        ProjectConstants.goldMultiplierId or ProjectConstants.keyId => 0,
        ProjectConstants.diamondId => CalculateDiamondValue(adUsed),
        _ when useGoldBonusMultiplier => (int)(GoldOf(id) * ProgressionManager.instance.goldBonusMultiplier),
        _ => GoldOf(id),
    };

    /// <summary>A multiple of the average object's gold, rounded down to fifties.</summary>
    public int CalculateDiamondValue(bool adUsed)
    {
        var multiple = adUsed ? GameManager.instance.DiamondValueAdMultiplier() : GameManager.instance.DiamondValueMultiplier();
        return (int)(ProgressionManager.instance.goldBonusMultiplier * avgQueueValue * multiple) / 50 * 50;
    }

    // The shredder's hooks. The catalogue holds no colours or sounds for it.
    public Color GetParticleFragmentColor(int id) => Color.White;

    public void PlayRandomSfx(int id) { }

    public void PlayGrinding(int id, int index) { }

    protected override void OnCreate() => instance = this;

    private int GoldOf(int id) => GetElementData(id)?.gold ?? 0;
}
