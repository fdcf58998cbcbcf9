/*
 * Fits the shared match HUD out for ColorRun, moving some of its widgets aside and adding a colour
 * card, a round counter and a race bar. An event writes the card's text, while Chase moves the
 * bar's two handles and shows the alarm from the positions of player and wall. The rest is handed
 * to ColorRunGUIManager, which shares its labels and panels with the HUD's GuiManager.
 */
namespace Emberhop.Content;

/// <summary>ColorRun's own readouts: the colour to stand on, the round, and the race between the player and the wall.</summary>
static class ColorRunHud
{
    public static void AddTo(MatchHud hud)
    {
        var (gui, controls) = (hud.Gui, hud.Controls);
        gui.timerPanel.Get<UiRect>().Place = Place.Top(300, 100).At(300, -30);

        var card = controls.AddImage(StepColors.All[0].TitleColor, Place.Top(480, 132).At(-130, -16).Pivoted(0.5f, 0.5f));
        var name = card.AddHeading("", 76, Place.Fill.Inset(24, 12));
        card.GameObject.Add(new BumpOnChange(name));
        // The event carries the colour as an integer, and the card shows the name of the matching
        // ColorRun member, so renaming a member changes what players read.
        name.Listen(EventName.EVENT_UPDATE_PANEL, color =>
        {
            name.Text = ((ColorRun)color.E_Int).ToString();
            Cue.Play(Cue.Pickup);
        });
        gui.titleText.Transform.Parent!.Get<UiRect>().AnchoredPosition = new(0, -270);

        var race = controls.AddProgressBar(Tone.Green, Place.TopRight(360, 32).At(-84, -204));
        race.AddImage(Icons.Trophy, Place.Right(60, 60).At(44, 0));
        // The wall's slider fills the player's and has no track of its own to show, so both
        // handles run along one bar and their gap reads as the lead.
        var wall = race.AddWidget("Wall", Place.Fill, new Slider()).WithHandle(Icons.Skull, 54);
        race.WithHandle(Icons.Alive, 58);
        var alarm =
            controls.AddBadge("THE WALL IS COMING!", Tone.Red, Place.Top(620, 80).At(-130, -164)).Transform.Parent!.GameObject.Hidden();
        // Chase sits on the controls and not on the alarm, because it has to keep running while
        // the alarm is hidden.
        controls.GameObject.Add(new Chase(race, wall, alarm));
        gui.loseGamePanel.GameObject.Add<ColorRunLoseUI>();

        gui.GameObject.Add(new ColorRunGUIManager
        {
            currentColor = card,
            roundText = controls.AddPill(Icons.Star, "", Place.TopLeft(330, 72).At(40, -136)).Label,
            timerText = gui.timerText,
            levelText = hud.AddLevelLabel(),
            titleText = gui.titleText,
            inGamePanel = gui.inGamePanel,
            endGamePanel = gui.endGamePanel,
            winGamePanel = gui.winGamePanel,
            loseGamePanel = gui.loseGamePanel,
        });
    }

    /// <summary>The wall comes from behind the camera, so the HUD has to tell how near it is.</summary>
    sealed class Chase(Slider runner, Slider chaser, GameObject alarm) : Component
    {
        const float AlarmDistance = 8;

        WallControl? wall;

        protected override void OnFrame()
        {
            // The map may not be there yet when the HUD starts, so the search repeats until it
            // finds a wall, which is then kept.
            wall ??= GameManager.Instance.Map?.FindInChildren<WallControl>();
            if (wall is null || GameManager.Instance.Player is not { } player) return;
            float playerAt = player.Transform.Position.Z, wallAt = wall.Transform.Position.Z;
            (runner.Value, chaser.Value) = (Share(playerAt), Share(wallAt));

            // With the player at 20 and the wall at 13 the gap is 7, under 8, so the alarm shows.
            // A wall that has passed the player gives a negative gap and counts as near too.
            bool isNear = wall.BoxCollider.Enabled && playerAt - wallAt < AlarmDistance;
            // This must come before SetActive: the alarm's old state is what limits the whistle to
            // the moment the wall comes near.
            if (isNear && !alarm.IsActiveSelf) Cue.Play(Cue.MeteorWhistle);
            alarm.SetActive(isNear);
        }

        /// <summary>
        /// Both handles use this one scale, from the wall's start at 0 to the goal line at 1, so a
        /// point halfway between gives 0.5. Positions outside are clamped to the ends.
        /// </summary>
        static float Share(float z) =>
            Math.Clamp((z - SweetRun.WallStart) / (ColorRunCourses.Current.GoalLine - SweetRun.WallStart), 0, 1);
    }
}
