namespace Pelko.Engine;

/// <summary>The short way to build a canvas: make a rectangle with <c>Child</c> or <c>Fill</c>, then say what it is.</summary>
public static class CanvasBuilders
{
    private const float TrackThickness = 0.45f;
    private const float ThumbWidth = 10;

    private static readonly Vector2 captionInset = new(0.75f, 0.25f);

    extension(CanvasRect rect)
    {
        /// <summary>Makes a rectangle inside this one. By default it is anchored to the middle and pivots on its anchor.</summary>
        public CanvasRect Child(
            string name, Vector2 at = default, Vector2 size = default, Vector2? anchor = null, Vector2? pivot = null, float depth = 0) =>
            rect.Node.Child(name, new Vector3(0, 0, depth)).Add(new CanvasRect
            {
                AnchorMin = anchor ?? Pivot.Center,
                AnchorMax = anchor ?? Pivot.Center,
                Pivot = pivot ?? anchor ?? Pivot.Center,
                SizeDelta = size,
                AnchoredPosition = at,
            });

        /// <summary>Makes a rectangle that stretches with this one, less an inset on each side.</summary>
        public CanvasRect Fill(string name, Vector2 inset = default) =>
            rect.Node.Child(name).Add(new CanvasRect { AnchorMin = Vector2.Zero, AnchorMax = Vector2.One, SizeDelta = -2 * inset });

        /// <summary>Fills the rectangle with a picture or a plain colour.</summary>
        public CanvasImage Image(string? picture = null, Color? color = null, bool blocks = false) => rect.Node.Add(
            new CanvasImage { Texture = picture is null ? null : Texture.Load(picture), Color = color ?? Color.White, Blocks = blocks });

        /// <summary>Fills the rectangle with a sliced picture.</summary>
        public CanvasImage Plate(string? picture, float? corner = null, bool blocks = false)
        {
            var image = rect.Image(picture, blocks: blocks);
            (image.IsSliced, image.Corner) = (true, corner);
            return image;
        }

        public CanvasText Text(string text, float capHeight, Color? color = null, Color? outline = null, Vector2? align = null) =>
            rect.Node.Add(new CanvasText
            {
                Text = text,
                CapHeight = capHeight,
                Color = color ?? Color.White,
                Outline = outline,
                Align = align ?? Pivot.Center,
            });

        /// <summary>Makes a button of whatever is drawn in and below the rectangle.</summary>
        public Button Button(Action? clicked = null)
        {
            var button = rect.Node.Add(new Button());
            button.Clicked += clicked;
            return button;
        }

        /// <summary>Makes a button with a plate and a caption.</summary>
        public Button Button(Skin skin, string caption, Action? clicked = null)
        {
            rect.Captioned(skin, caption);
            return rect.Button(clicked);
        }

        /// <summary>Makes a toggle with a square box at the left and the caption beside it.</summary>
        public Toggle Toggle(Skin skin, string caption = "", bool isOn = false)
        {
            var side = rect.Size.Y;
            var box = rect.Child("Box", size: new Vector2(side), anchor: Pivot.Left);
            box.Image(skin.Box);
            var tick = box.Fill("Tick").Image(skin.Tick).Node;
            var text = rect.Fill("Caption");
            (text.Pivot, text.SizeDelta) = (Pivot.Right, new Vector2(-side - skin.CapHeight / 2, 0));
            text.Text(caption, skin.CapHeight, skin.TextColor, align: Pivot.Left);
            return rect.Node.Add(new Toggle { Tick = tick, IsOn = isOn });
        }

        /// <summary>Makes a slider with a knob as tall as the rectangle.</summary>
        public Slider Slider(Skin skin, float min = 0, float max = 1, float value = 0)
        {
            // The whole rectangle takes presses, not only the thin track.
            rect.Image(color: Color.Clear);
            rect.Fill("Track", new Vector2(0, rect.Size.Y * (1 - TrackThickness) / 2)).Plate(skin.Track);
            var knob = rect.Child("Knob", size: new Vector2(rect.Size.Y)).Image(skin.Knob).Rect;
            return rect.Node.Add(new Slider { Knob = knob, Range = (min, max), Value = value });
        }

        public DropDown DropDown(Skin skin, params string[] options) =>
            rect.Node.Add(new DropDown { Options = options, Skin = skin, Caption = rect.Captioned(skin, options[0]) });

        /// <summary>Lays the children of the rectangle out in cells of one size.</summary>
        public CanvasRect Grid(Vector2 cell, int columns = 1, float gap = 0)
        {
            rect.Node.Add(new GridLayout { Cell = cell, Columns = columns, Gap = gap });
            return rect;
        }

        /// <summary>Makes the rectangle a window on a grid; add the rows to the list's <see cref="ScrollList.Content"/>.</summary>
        public ScrollList ScrollList(Skin skin, Vector2 cell, int columns = 1, float gap = 0)
        {
            rect.Clips = true;
            rect.Image(color: Color.Clear, blocks: true);
            var content = rect.Child("Content", size: rect.Size with { Y = 0 }, anchor: Pivot.Top).Grid(cell, columns, gap);
            var thumb = rect.Child("Thumb", size: new Vector2(ThumbWidth, 0), anchor: Pivot.Right).Image(color: skin.TextColor).Rect;
            return rect.Node.Add(new ScrollList { Content = content, Thumb = thumb });
        }

        private CanvasText Captioned(Skin skin, string caption)
        {
            rect.Plate(skin.Plate);
            return rect.Fill("Caption", captionInset * skin.CapHeight).Text(caption, skin.CapHeight, skin.TextColor);
        }
    }
}
