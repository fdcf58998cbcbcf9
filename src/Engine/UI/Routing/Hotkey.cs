namespace Emberhop.Engine;

/// <summary>Lets a key press its object's control, while a finger could. Of several controls with one key, the topmost gets it.</summary>
public sealed class Hotkey(Key key) : Component
{
    public Key Key => key;

    internal static PressZone? TargetOf(Key key)
    {
        var map = PressMap.Survey();
        for (int i = map.Zones.Count - 1; i >= 0; i--)
        {
            if (Answers(map.Zones[i].Element, key) && map.CanPress(map.Zones[i])) return map.Zones[i];
        }
        return null;
    }

    static bool Answers(GameObject element, Key key)
    {
        foreach (var component in element.ComponentList)
        {
            if (component is Hotkey { IsLive: true } hotkey && hotkey.Key == key) return true;
        }
        return false;
    }
}
