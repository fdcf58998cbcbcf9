namespace Emberhop.Content;

/// <summary>Lights and bursts that dress a screen. A burst goes off each time its object is shown.</summary>
public static class Flourishes
{
    extension(SceneItem parent)
    {
        public Image AddGlow(Color color, Place place) => parent.AddImage(Pictures.Glow, place).Tinted(color);

        /// <summary>Slowly turning rays with a glow at their heart.</summary>
        public Image AddSunburst(Color color, Place place)
        {
            var rays = parent.AddImage(Pictures.Rays, place.Pivoted(0.5f, 0.5f)).Tinted(color).Spinning();
            rays.AddGlow(color.Lighter(0.5f), Place.Between(0.2f, 0.2f, 0.8f, 0.8f));
            return rays;
        }

        /// <summary>Stars that twinkle here and there, without end.</summary>
        public UiRect AddSparkles(Place place, int count = 7)
        {
            var area = parent.AddRect("Sparkles", place);
            for (int i = 0; i < count; i++) area.AddImage(Pictures.Sparkle, Place.Center(72, 72)).GameObject.Add(new Twinkle(i));
            return area;
        }

        public GameObject AddConfetti(Place place)
        {
            ReadOnlySpan<Color> colors = [Palette.Gold, Palette.Coral, Palette.Aqua, Palette.Lime, Palette.Pink, Color.White];
            var root = parent.AddRect("Confetti", place);
            for (int i = 0; i < 72; i++) root.AddImage(colors[i % colors.Length], Place.Center(16 + i % 4 * 4, 28));
            return root.GameObject.With(new Burst { Speed = 2600, Lift = 900, Gravity = 1100, Seconds = 2.8f, Tumbles = true });
        }

        /// <summary>Coins that scatter and then fly to <paramref name="target"/>.</summary>
        public GameObject AddCoinBurst(Place place, Transform target)
        {
            var root = parent.AddRect("Coins", place);
            for (int i = 0; i < 16; i++) root.AddImage(Icons.Coin, Place.Center(84, 84));
            return root.GameObject.With(new Burst { Speed = 1100, Seconds = 1.4f, Target = target });
        }
    }
}
