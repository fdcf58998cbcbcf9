namespace Emberhop.Engine;

/// <summary>An element that takes presses, with its bounds and its clip in screen pixels.</summary>
readonly record struct PressZone(GameObject Element, Area Bounds, Area Clip, bool Interactable)
{
    public Area Shown => Bounds.Within(Clip);
}

/// <summary>Everything on the screen that takes presses, from the bottom to the top.</summary>
sealed class PressMap : CanvasWalk
{
    static readonly PerLaunch<PressMap> shared = new(() => new());

    public List<PressZone> Zones { get; } = [];

    /// <summary>The map as things stand now. It is valid until the next call.</summary>
    public static PressMap Survey()
    {
        var map = shared.Value;
        map.Zones.Clear();
        map.WalkScreen();
        return map;
    }

    public PressZone? TopAt(Vector2 pixel)
    {
        for (int i = Zones.Count - 1; i >= 0; i--)
        {
            if (Zones[i].Shown.Contains(pixel)) return Zones[i];
        }
        return null;
    }

    public PressZone? Of(SceneItem item)
    {
        foreach (var zone in Zones)
        {
            if (zone.Element == item.GameObject) return zone;
        }
        return null;
    }

    /// <summary>Whether a press on the middle of what shows of the zone would reach it.</summary>
    public bool Reaches(PressZone zone) => TopAt(zone.Shown.Center)?.Element == zone.Element;

    public bool CanPress(PressZone zone) => zone.Interactable && Reaches(zone);

    /// <summary>As <see cref="CanPress"/>, but an entry of an uncovered list counts even while it is scrolled out of sight.</summary>
    public bool CanPressAfterScrolling(PressZone zone)
    {
        if (CanPress(zone)) return true;
        if (!zone.Interactable || zone.Element.FindInParents<ScrollView>() is not { } list || Of(list) is not { } viewport) return false;
        if (TopAt(viewport.Shown.Center)?.Element.Transform.IsWithin(list.Transform) != true) return false;

        for (int i = Zones.Count - 1; Zones[i].Element != zone.Element; i--)
        {
            if (Zones[i].Bounds.Contains(zone.Bounds.Center) && Zones[i].Element.Transform.IsWithin(list.Transform)) return false;
        }
        return !viewport.Shown.Contains(zone.Bounds.Center);
    }

    protected override void Visit(GameObject element, Area area, in Inherited inherited)
    {
        if (!inherited.BlocksPresses) return;
        var (takesPresses, answers, allowed) = (false, false, inherited.Interactable);
        foreach (var component in element.ComponentList)
        {
            if (!component.IsLive || component is not IPressTarget) continue;
            takesPresses = true;
            answers |= component is not Blocker;
            allowed &= component is not Control { Interactable: false };
        }
        if (!takesPresses || !Hold.Admits(element)) return;

        var screen = new Area(Vector2.Zero, Screen.Size);
        Zones.Add(
            new(element, area.Transformed(element.Transform.Matrix * View), inherited.Clip?.Within(screen) ?? screen, answers && allowed));
    }
}
