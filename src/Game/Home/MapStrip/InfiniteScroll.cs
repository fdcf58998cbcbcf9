namespace Emberhop.Game;

/// <summary>
/// Draws the next map and spins an endless strip of pictures to it. The map stops in the middle of a view five pictures wide.
/// </summary>
public sealed class InfiniteScroll : Component
{
    const float RunSpeed = 1000, ApproachSpeed = 600, CreepSpeed = 300;
    const float CreepDistance = 40, SettleDistance = 20;

    public required UiRect viewPortTransform, contentPanelTransform, arrowTop, arrowBottom;
    public required Row HLG;
    public required Label titleText;
    public required GameObject loadingMap;

    /// <summary>Adds a picture of the current mode's map with that id to the end of the row.</summary>
    public required Func<int, MapDataUI> AddPicture;

    /// <summary>One picture for each map, in map order.</summary>
    readonly List<UiRect> ItemList = [];

    /// <summary>Those pictures and their copies.</summary>
    readonly List<MapDataUI> mapDataUI = [];
    Scheduled? movement;

    /// <summary>Set for the final settle, during which the strip must not wrap.</summary>
    bool isSpinning;
    float targetPositionX;

    static DataManager Data => DataManager.Instance;

    float ItemStep => ItemList[0].SizeDelta.X + HLG.Spacing;

    float ContentX
    {
        get => contentPanelTransform.AnchoredPosition.X;
        set => contentPanelTransform.AnchoredPosition = contentPanelTransform.AnchoredPosition with { X = value };
    }

    protected override void OnWake()
    {
        for (int index = 0; index < Data.TotalMap(); index++) ItemList.Add(Append(index));
        AddCopies();
    }

    protected override void OnEnable()
    {
        int targetIndex = Data.RandomMapIndex();
        if (targetIndex < 0 || targetIndex >= ItemList.Count)
        {
            Log.Error("Invalid target index");
            return;
        }

        SetSpinTarget(targetIndex, out targetPositionX);
        AfterReal(0.5, () =>
        {
            StartScrolling(RunSpeed, 2.5f);
            AudioManager.Instance.PlaySound(AudioName.Map_Select);
        });
        AfterReal(3, SpinToItem);
    }

    protected override void OnFrame()
    {
        if (isSpinning) return;
        float lap = ItemStep * ItemList.Count;
        if (ContentX > 0) ContentX -= lap;
        else if (ContentX < -lap) ContentX += lap;
    }

    /// <summary>A view's worth of pictures at either end hides the jump of a wrap.</summary>
    void AddCopies()
    {
        int count = ItemList.Count, inView = (int)MathF.Ceiling(viewPortTransform.Width / ItemStep);
        for (int i = 0; i < inView; i++)
        {
            Append(i % count);
            Append(count - 1 - i % count).Transform.SetSiblingIndex(0);
        }
        ContentX = -ItemStep * inView;
    }

    UiRect Append(int index)
    {
        var picture = AddPicture(index + 1);
        mapDataUI.Add(picture);
        return picture.Get<UiRect>();
    }

    void SetSpinTarget(int targetIndex, out float positionX)
    {
        int slot = (targetIndex + 3) % ItemList.Count;
        Log.Info($"{targetIndex} map id ");
        Log.Info($"{slot}");
        positionX = -slot * ItemStep;
    }

    void StartScrolling(float speed, float duration) => Move(Run(speed, duration));

    void SpinToItem() => Move(SpinEffect());

    void Move(IEnumerator<Wait> steps)
    {
        movement?.Stop();
        movement = StartRoutine(steps);
    }

    IEnumerator<Wait> Run(float speed, float duration)
    {
        for (float elapsed = 0; elapsed < duration; elapsed += Time.Delta)
        {
            ContentX -= speed * Time.Delta;
            yield return Wait.Frame;
        }
    }

    /// <summary>Always moves left: the wrap brings the target round.</summary>
    IEnumerator<Wait> SpinEffect()
    {
        float speed = ApproachSpeed, distance = ContentX - targetPositionX;
        Log.Info(FormattableString.Invariant($"Current pos : {ContentX}/{targetPositionX} => {distance}"));
        while (MathF.Abs(distance) > SettleDistance)
        {
            if (MathF.Abs(distance) < CreepDistance) speed = CreepSpeed;
            distance = ContentX - targetPositionX;
            ContentX -= speed * Time.Delta;
            yield return Wait.Frame;
        }
        isSpinning = true;
        contentPanelTransform.SlideXTo(targetPositionX, 1).Then(AnnounceMap);
    }

    void AnnounceMap()
    {
        foreach (var picture in mapDataUI.Where(picture => picture.ID == Data.currentMapID)) picture.ShowSelected();
        AudioManager.Instance.StopSound(AudioName.Map_Select);
        AudioManager.Instance.PlaySound(AudioName.Map_Select_Complete);
        titleText.Text = $"Map {Data.currentMapID} is selected";
        TweenArrow(arrowBottom, 20);
        TweenArrow(arrowTop, -10);
        AfterReal(2, () => loadingMap.SetActive(true));
    }

    static void TweenArrow(UiRect arrow, float rise) =>
        arrow.SlideYTo(arrow.AnchoredPosition.Y + rise, 0.5f).Loop(Tween.Forever, LoopType.Yoyo);
}
