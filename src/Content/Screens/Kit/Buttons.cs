namespace Emberhop.Content;

/// <summary>Thick, outlined buttons. Their lettering and icons follow the height of their place.</summary>
public static class Buttons
{
    const float UsualHeight = 120;

    extension(SceneItem parent)
    {
        /// <summary>A wide button with a caption, after an icon if it has one.</summary>
        public Button AddButton(string text, Tone tone, Place place, Sprite? icon = null)
        {
            var button = parent.AddPlate(text, tone, place);
            float height = button.Rect.Height;
            var look = button.Get<ButtonLook>();
            var iconPlace = Place.Left(height * 0.7f, height * 0.7f).At(height * 0.18f, height * 0.06f);
            var captionPlace = Place.Fill.Inset(height * (icon is null ? 0.22f : 0.9f), height * 0.06f, height * 0.24f, height * 0.22f);
            if (icon is not null) look.Icon = look.Body.AddImage(icon, iconPlace);
            look.Caption = look.Body.AddHeading(text, height * 0.44f, captionPlace);
            return button;
        }

        /// <summary>Pays with a rewarded ad.</summary>
        public Button AddAdButton(string text, Place place) => parent.AddButton(text, Tone.Blue, place, Icons.Ad);

        /// <summary>Pays with coins.</summary>
        public Button AddPriceButton(string price, Place place) => parent.AddButton(price, Tone.Green, place, Icons.Coin);

        /// <summary>A square button; a caption hangs over its lower edge.</summary>
        public Button AddIconButton(Sprite icon, Tone tone, Place place, string? caption = null) =>
            WithIcon(parent.AddPlate(caption ?? icon.Name, tone, place), icon, 0.74f, caption);

        public Button AddRoundButton(Sprite icon, Tone tone, Place place, string? caption = null)
        {
            var button = parent.AddButton(caption ?? icon.Name, place);
            Dress(button, Faces.Disc(tone), Faces.Disc(Tone.Grey), Faces.Circle, Place.Between(0.055f, 0.07f, 0.945f, 0.955f));
            return WithIcon(button, icon, 0.64f, caption);
        }

        /// <summary>A card that is pressed as a whole; put its content on its <c>Body</c>.</summary>
        public Button AddCardButton(string name, Tone tone, Place place) =>
            Dress(parent.AddButton(name, place), Faces.Card(tone), null, Faces.Rounded, Place.Fill.Inset(5));

        /// <summary>A button without content, to be put on its <c>Body</c>.</summary>
        public Button AddPlate(string name, Tone tone, Place place)
        {
            var button = parent.AddButton(name, place);
            float scale = Math.Clamp(button.Rect.Height / UsualHeight, 0.6f, 1.15f);
            var top = Place.Fill.Inset(6 * scale, 6 * scale, 6 * scale, 12 * scale);
            return Dress(button, Faces.Button(tone), Faces.Button(Tone.Grey), Faces.Rounded, top, scale);
        }
    }

    extension(Button button)
    {
        /// <summary>What moves with a press: the parent for badges and other additions.</summary>
        public UiRect Body => button.Get<ButtonLook>().Body;

        public Image Face => button.Get<ButtonLook>().Face;

        public Label Caption => button.Get<ButtonLook>().Caption ?? throw new InvalidOperationException($"{button} has no caption.");

        public Image Icon => button.Get<ButtonLook>().Icon ?? throw new InvalidOperationException($"{button} has no icon.");

        /// <summary>
        /// Shows a key's name at the lower edge. It binds nothing: <c>WithKey</c> does. Enter's mark gives way to the focus.
        /// </summary>
        public Button WithKeyCap(string name)
        {
            var cap = button.Body.AddKeyCap(name, Place.Bottom(0, 44).At(0, -20));
            if (name == "Enter") button.GameObject.Add(new EnterCap { Cap = cap.GameObject, For = button, IsMain = true });
            return button;
        }

        /// <summary>Shows Enter's mark at the lower edge, or at <paramref name="place"/>, while <paramref name="pressed"/> has the focus.</summary>
        public EnterCap WithFocusCap(Control pressed, Place? place = null)
        {
            var cap = button.Body.AddKeyCap("Enter", place ?? Place.Bottom(0, 44).At(0, -20));
            return button.GameObject.Add(new EnterCap { Cap = cap.GameObject, For = pressed });
        }
    }

    static Button Dress(Button button, Sprite face, Sprite? grey, Sprite light, Place lightPlace, float borderScale = 1)
    {
        var body = button.AddRect("Body", Place.Fill.Pivoted(0.5f, 0.3f));
        button.GameObject.Add(new ButtonLook
        {
            Control = button,
            Body = body,
            Face = Layer(face, Place.Fill),
            Grey = grey is null ? null : Layer(grey, Place.Fill),
            Light = Layer(light, lightPlace),
        });
        return button;

        Image Layer(Sprite sprite, Place place) =>
            body.AddWidget(sprite.Name, place, new Image { Sprite = sprite, BorderScale = borderScale });
    }

    static Button WithIcon(Button button, Sprite icon, float share, string? caption)
    {
        var look = button.Get<ButtonLook>();
        float height = button.Rect.Height;
        look.Icon = look.Body.AddImage(
            icon, Place.Center(height * share, height * share).At(0, height * (caption is null ? 0.05f : 0.09f)));
        if (caption is not null) look.Caption = look.Body.AddHeading(caption, 30, Place.BottomBand(40).Inset(-16, 0).At(0, -4));
        return button;
    }
}
