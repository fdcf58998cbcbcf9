namespace Oxlo;

/// <summary>
/// A module of the fallback network. It loads by tossing a coin every second, shows one copy of a view template for all its units,
/// and lets one show in ten fail. States decided inside <see cref="Show"/> reach the caller at once.
/// </summary>
public abstract class FakeAdModule(string templateName) : AdUnitModule
{
    readonly Dictionary<int, bool> isLoadeds = [];

    protected GameObject unitPrefab { get; private set; } = null!;

    public override AdUnitModule Init(Init_ ModuleSDK, AD_TYPE aD_TYPE, List<string> unitIDs)
    {
        base.Init(ModuleSDK, aD_TYPE, unitIDs);
        var template = Assets.Load<Template>(templateName)
            ?? throw new InvalidOperationException($"There is no template \"{templateName}\".");
        unitPrefab = template.Draft().Hidden();
        unitPrefab.Transform.SetParent(Transform);
        Initialize();
        foreach (string unitId in unitIDs) Load(_unitIDs.IndexOf(unitId));
        return this;
    }

    public override void Load(int ID = 0)
    {
        unitPrefab.SetActive(false);
        if (BeginLoad(ID)) StartRoutine(fakeLoadDone(ID));
    }

    public override bool IsLoaded(int ID = 0) => isLoadeds.GetValueOrDefault(ID);

    public override void Show(int ID = 0, Action<int, AdUnitState>? callback = null, string? placement = null)
    {
        _unitCallback = callback;
        if (Chance.Below(10) == 0)
        {
            SdkLog.Error(
                $"==> {Subject(_shownID)} show failed! This is fake sitiuation for testing purpose,dont worry, your code is OK <==");
            OnShowFailed(ID);
            PassAtOnce(ID, AdUnitState.Interupt);
            return;
        }

        _shownID = ID;
        unitPrefab.SetActive(true);
        unitPrefab.FindInChildren<Label>()!.Text =
            $"Quillon SDK {_adFomart} base \n ID: {_unitIDs[ID]} \n Ad network: {Config.getAdNetOfID(_adFomart, ID)}";
        SdkLog.Info($"==> {Subject(ID)} show! <==");
        OnShown(ID);
        PassAtOnce(ID, AdUnitState.Open);
    }

    /// <summary>Wires up the fresh view.</summary>
    protected abstract void Initialize();

    /// <summary>False to leave the unit as it is, without a load.</summary>
    protected virtual bool BeginLoad(int ID) => true;

    protected virtual void OnLoaded(int ID) { }

    protected virtual void OnLoadFailed(int ID) { }

    protected virtual void OnShown(int ID) { }

    protected virtual void OnShowFailed(int ID) { }

    /// <summary>How log lines name the unit.</summary>
    protected virtual string Subject(int ID) => $"{_adFomart}";

    protected virtual string LoadFailedLine(int ID) => $"==> {_adFomart} load failed! <==";

    protected void Unload(int ID) => isLoadeds[ID] = false;

    IEnumerator<Wait> fakeLoadDone(int ID)
    {
        yield return Wait.Seconds(1);
        while (Chance.Below(2) == 0)
        {
            Unload(ID);
            SdkLog.Info(LoadFailedLine(ID));
            OnLoadFailed(ID);
            yield return Wait.Seconds(1);
        }

        SdkLog.Info($"==> {Subject(ID)} loaded! <==");
        isLoadeds[ID] = true;
        OnLoaded(ID);
    }

    void PassAtOnce(int ID, AdUnitState state)
    {
        try
        {
            _unitCallback?.Invoke(ID, state);
        }
        catch (Exception exception)
        {
            string line = $"call back on {Subject(_shownID)} fail: Error: ";
            Log.Error(state == AdUnitState.Open ? $"{line}{exception} " : line);
            if (state != AdUnitState.Open) Log.Exception(exception);
        }
    }
}
