namespace Emberhop.Game;

/// <summary>Loads the map that is chosen in a list, without the draw.</summary>
public sealed class CheatMap : Component
{
    public required Dropdown dropDown;
    public required Button startCheat;

    public void StartCheat()
    {
        DataManager.Instance.currentMapID = dropDown.Value + 1;
        AfterReal(0.5, () => Bus.Raise(EventName.START_LOAD_LEVEL));
    }
}
