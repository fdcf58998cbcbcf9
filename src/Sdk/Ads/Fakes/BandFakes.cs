namespace Oxlo;

/// <summary>A fake whose view's first child lies in a band along the top or the bottom of the screen.</summary>
public abstract class BandFake(string templateName, float startBand) : FakeAdModule(templateName)
{
    /// <summary>The units that show as soon as they have loaded.</summary>
    readonly Dictionary<string, bool> _isBannerCurrentlyShows = [];

    /// <summary>The unit last shown.</summary>
    public int ID => _shownID;

    protected virtual BannerPosition Position => Config.BannerPosition;

    protected abstract bool ShowsOnLoad { get; }

    public override void Hide(int ID = 0) => unitPrefab.SetActive(false);

    protected override void Initialize()
    {
        SdkLog.Info($"==> {_adFomart} Init! <==");
        AnchorTo(startBand);
        foreach (string unitId in _unitIDs) _isBannerCurrentlyShows[unitId] = ShowsOnLoad;
    }

    protected override void OnLoaded(int ID)
    {
        if (_isBannerCurrentlyShows.GetValueOrDefault(_unitIDs[ID])) Show(ID);
    }

    /// <summary><paramref name="band"/> is a fraction of the screen. A custom position leaves the view as its template has it.</summary>
    protected void AnchorTo(float band)
    {
        if (Position == BannerPosition.Custom) return;
        var (left, right) = Position switch
        {
            BannerPosition.TopLeft or BannerPosition.CenterLeft or BannerPosition.BottomLeft => (0, 0.5f),
            BannerPosition.TopRight or BannerPosition.CenterRight or BannerPosition.BottomRight => (0.5f, 1),
            _ => (band, 1 - band),
        };
        var (bottom, top) = Position >= BannerPosition.BottomLeft ? (0, band) : (1 - band, 1f);
        var rect = unitPrefab.Transform.Children[0].Get<UiRect>();
        rect.AnchorMin = new(left, bottom);
        rect.AnchorMax = new(right, top);
    }
}

public sealed class AdUnitModuleBanner_Base() : BandFake(FakeTemplate.Banner, bannerHeigh)
{
    public const float bannerHeigh = 0.12f;

    protected override bool ShowsOnLoad => Config.BannerDefaultShow;

    public override void Show(int ID = 0, Action<int, AdUnitState>? callback = null, string? placement = null)
    {
        if (!Config.NO_ADS) base.Show(ID, callback, placement);
    }
}

/// <summary>A band whose first button toggles between a full and a collapsed size. Every show presses that button once.</summary>
public abstract class ResizableFake() : BandFake(FakeTemplate.Mrecs, bannerHeigh)
{
    public const float bannerHeigh = 0.3f;
    public const float bannerMin = 0.12f;

    readonly Dictionary<int, bool> isFullSizes = [];

    Button Toggle => unitPrefab.FindInChildren<Button>()!;

    protected override void Initialize()
    {
        base.Initialize();
        Toggle.OnClick(this, fakeCollapse);
    }

    protected override bool BeginLoad(int ID)
    {
        Log.Error($"{GameObject.Name}---{ID}");
        Unload(ID);
        isFullSizes[ID] = false;
        return true;
    }

    protected override void OnShown(int ID) => Toggle.Click();

    void fakeCollapse()
    {
        Raise(AdUnitEvent.OnClick, _unitIDs[ID]);
        InvokeCallback(ID, AdUnitState.Click);
        bool grows = isFullSizes[ID] = !isFullSizes.GetValueOrDefault(ID);
        Toggle.FindInChildren<Label>()!.Text = grows ? "Collapse" : "Full";
        AnchorTo(grows ? bannerHeigh : bannerMin);
    }
}

public sealed class AdUnitModuleMrecs_Base : ResizableFake
{
    protected override bool ShowsOnLoad => Config.MrecsDefaultShow;
}

public sealed class AdUnitModuleCollapse_Base : ResizableFake
{
    protected override BannerPosition Position => Config.CollapsePosition;

    protected override bool ShowsOnLoad => false;
}
