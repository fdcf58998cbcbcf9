/*
 * Provides the canvas and the input helpers that the UI tests build on. Send posts events and then
 * ticks once, and the taps go through it, so input has been handled when a helper returns. Buttons
 * and pads made here write their names to one shared list, which lets a test compare the order of
 * presses across controls. Drawn only collects quads and lets no time pass.
 */
namespace Emberhop.Engine.Tests;

/// <summary>A canvas in a 1280×720 window, and a player's hands.</summary>
public abstract class UiTest : EngineTest
{
    protected UiTest() => Hud = Scene.AddCanvas("Hud");

    protected UiRect Hud { get; }

    /// <summary>What the buttons and pads were told, in order.</summary>
    protected List<string> Heard { get; } = [];

    protected static void Send(params InputEvent[] events)
    {
        // All events of one call arrive in the same tick. A test that needs time between them has
        // to call Send repeatedly.
        foreach (var input in events) Input.Post(input);
        Tick();
    }

    protected static void Tap(Vector2 at) => Send(InputEvent.PointerDown(at), InputEvent.PointerUp(at));

    protected static void Tap(SceneItem item) => Tap(Ui.CenterOf(item));

    protected static void Tap(params Key[] keys)
    {
        // Each key gets its own tick, so a later key meets whatever the earlier one changed.
        foreach (var key in keys) Send(InputEvent.KeyDown(key), InputEvent.KeyUp(key));
    }

    protected static void AssertNear(Vector2 expected, Vector2 actual) =>
        Assert.True(Vector2.Distance(expected, actual) < 0.05f, $"Expected {expected}, but it is {actual}.");

    protected static QuadBatch Drawn()
    {
        var batch = new QuadBatch();
        Ui.Draw(batch);
        return batch;
    }

    protected Button AddButton(SceneItem parent, string name, Place place) =>
        parent.AddButton(name, place).OnClick(Hud, () => Heard.Add(name));

    protected Pad AddPad(string name, Place place) => Hud.AddWidget(name, place, new Pad(Heard));

    /// <summary>Ten buttons named by their index, of which three show.</summary>
    protected (ScrollView List, Button[] Entries) AddList()
    {
        var list = Hud.AddScrollView("List", Axis.Vertical, Place.Center(400, 300));
        // The column makes the content as tall as its shown entries, and the scrolling range
        // follows from that.
        list.Content.GameObject.Add(new Column { FitsContent = true });
        // Entries are 100 high in a view of 300.
        return (list, [.. Enumerable.Range(0, 10).Select(i => AddButton(list.Content, $"{i}", Place.Center(400, 100)))]);
    }

    protected sealed class Pad(List<string> heard) : Component, IPointerDownHandler, IPointerUpHandler
    {
        public void OnPointerDown(PointerEvent pointer) => heard.Add($"{GameObject.Name} down");

        public void OnPointerUp(PointerEvent pointer) => heard.Add($"{GameObject.Name} up");
    }
}
