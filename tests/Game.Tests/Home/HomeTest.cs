/*
 * Offers scripted steps to the home screen and its mode cards; GoHome has to come before
 * OpenModes.
 */
namespace Emberhop.Game.Tests;

/// <summary>Plays the home screen of the real game.</summary>
public abstract class HomeTest : ServicesTest
{
    protected void GoHome() => Play("launch\nuntil scene Home\nwait 0.5");

    protected void OpenModes() => Play("until shown HomeManager.startBtn\ntap HomeManager.startBtn\nwait 1.5");

    protected static bool CanChoose(GameMode mode) =>
        Ui.CanPress(Scenes.FindAll<ModeChoooseUI>().Single(card => card.mode == mode).MainBtn);
}
