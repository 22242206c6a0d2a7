/*
 * Builds the wardrobe form around mUIUniformManager, which does the actual work of trying on,
 * buying and coloring. The order matters in Build: sliders, badges, swatches and the leave popup
 * come first because the manager is given them, and the handlers that are its own methods are
 * attached afterwards. Callbacks made before that point reach it through the Uniforms property
 * when they run. Dragging on the turntable sends the manager small turning steps.
 */
namespace Lacrosse.Content;

/// <summary>The uniform screen: the athlete to turn at the left, and his four parts and three colours at the right.</summary>
internal static class UniformScreen
{
    private const float PartHeight = 54f;
    /// <summary>
    /// Four rows and the three gaps between them, so 216 units plus three times SpaceXs. The color
    /// picker starts below this height, so it must change with the number of parts.
    /// </summary>
    private const float PartsHeight = 4f * PartHeight + 3f * Theme.SpaceXs;
    private const float ToolHeight = 44f;
    private const float ArrowSize = 38f;

    /// <summary>The movement that one canvas unit of a drag counts as.</summary>
    private const float DragSensitivity = 0.1f;

    /// <summary>
    /// Looked up at each use, which lets the buy and drag callbacks be written before the manager
    /// exists.
    /// </summary>
    private static mUIUniformManager Uniforms => mUIUniformManager.instance;

    public static void Build(MenuFrame frame)
    {
        var screen = new MenuScreen(
            frame, "Uniform", "Try anything on. A design with a price must be bought before you can keep it.");
        AddTurntable(screen.Body);
        var form = screen.Body.Panel("Wardrobe", MenuScreen.BesideStage)
            .Group("Inside", Place.Fill(Theme.SpaceL, Theme.SpaceM, Theme.SpaceL, Theme.SpaceM));
        var list = form.Column(Place.Row(0f, PartsHeight), Theme.SpaceXs);
        // The order is fixed: the sliders are handed over by index below, and LockBadges follows
        // the same order. Moving a row here without changing the indexes would connect it to
        // another part's slider.
        PartRow[] parts =
        [
            AddPart(list, "Helmet", "helmet", () => Uniforms.ClickHeadBuy()),
            AddPart(list, "Shirt", "jersey", () => Uniforms.ClickUpperBuy()),
            AddPart(list, "Shorts", "shorts", () => Uniforms.ClickLowerBuy()),
            AddPart(list, "Stick", "stick", () => Uniforms.ClickStickBuy()),
        ];
        var colors = new ColorPicker(form, Place.Fill(0f, PartsHeight + Theme.SpaceM, 0f, ToolHeight));
        var tools = form.Split(Place.BottomRow(0f, ToolHeight));
        // Has no click handler yet, because the manager needs this button's glyph before its
        // ClickLockToggle can be attached.
        var tie = tools.Button(default, "Match parts", icon: "unlock");
        var leave = new Dialog(frame.Popups, "Leave popup", "Not yours yet", 620f, 250f);
        var uniforms = frame.Controllers.Add(new mUIUniformManager
        {
            _Obj = screen.Root,
            _Leave_Popup = leave.Root,
            _Player_Object_1 = frame.Showcase.Player1,
            _Head_Slider = parts[0].Slider,
            _Upper_Slider = parts[1].Slider,
            _Lower_Slider = parts[2].Slider,
            _Stick_Slider = parts[3].Slider,
            LockBadges = [.. parts.Select(part => (part.Badge, part.Price))],
            _Slide_Lock_Img = tie.Glyph,
            _Unlock_Image = Assets.Sprite("icons/unlock"),
            _Lock_Image = Assets.Sprite("icons/lock"),
            _Base_Preview = colors.Base.Swatch,
            _Primary_Preview = colors.Primary.Swatch,
            _Secondary_Preivew = colors.Secondary.Swatch,
            _Highlight = form.Marker(Theme.Ink),
            _Highlight_Base = colors.ChannelMarker,
            _Grid = colors.Grid,
            ColorCell = ColorPicker.Cell,
        });
        colors.Bind(uniforms.ClickBase, uniforms.ClickPrimary, uniforms.ClickSecondary);
        // The selected look is taken from isLocked and not flipped by the click, so the button
        // cannot disagree with the manager.
        tie.Keeps(_ => tie.Selected = uniforms.isLocked).Clicked = uniforms.ClickLockToggle;
        tools.Button(default, "Random", uniforms.ClickRandom, icon: "dice");
        tools.Button(default, "Done", uniforms.OnClickBackCustomize, ButtonTone.Primary, "check");

        leave.Body.Paragraph(
            Place.Fill(), "You are wearing a design that you have not bought. Leave in your old designs? Your new colors stay.");
        leave.AddButton("Stay", uniforms.CloseBackPopUp).AsCancel();
        leave.AddButton("Leave", uniforms.LeaveWithoutSaving, ButtonTone.Primary).AsDefault();
    }

    private static void AddTurntable(Control body)
    {
        var stage = body.Group("Turntable", Place.Column(0f, MenuScreen.StageWidth));
        // Shared by the two handlers below. A press resets it, so a new drag does not start with a
        // jump from where the last one ended.
        float lastX = 0f;
        stage.PointerDown += point => lastX = point.X;
        stage.PointerDrag += point =>
        {
            // Only the distance since the previous event is sent: moving from 100 to 130 gives 30
            // * 0.1 = 3. Without the update of lastX after it, earlier movement would be counted
            // again.
            Uniforms.DragCharacter((point.X - lastX) * DragSensitivity);
            lastX = point.X;
        };
        var hint = stage.Box(Place.Top(0f, 0f, 170f, 32f), Theme.Ground.WithAlpha(0.8f), Image.Round);
        hint.Icon(Place.Left(Theme.SpaceM, 0f, 20f, 20f), "rotate", Theme.Accent);
        hint.Label(Place.Fill(Theme.SpaceXl, 0f, Theme.SpaceM, 0f), "Drag to turn", Theme.Label, align: Align.Center);
    }

    private static PartRow AddPart(Control list, string name, string icon, Action buy)
    {
        var row = list.Box(Place.Row(0f, PartHeight), Theme.Ground.WithAlpha(0.35f), Theme.Radius);
        row.Icon(Place.Left(12f, 0f, 32f, 32f), icon, Theme.Accent);
        row.Label(Place.Column(56f, 96f), name, Theme.Heading);
        // The insets leave room for the icon and name at the left, which end at 152, and for the
        // price corner at the right.
        var picker = row.Group("Picker", Place.Fill(156f, 0f, 172f, 0f));
        var slider = picker.Slider($"{name} design", Place.BottomRow(3f, 24f, ArrowSize + Theme.SpaceL));
        // Each arrow moves the slider by one design and is disabled at its end of the range, so a
        // click cannot step past Min or Max.
        picker.IconButton(Place.Left(0f, 0f, ArrowSize, ArrowSize), $"Previous {name}", "back", () => slider.Value--)
            .Keeps(arrow => arrow.Interactable = slider.Value > slider.Min);
        picker.IconButton(Place.Right(0f, 0f, ArrowSize, ArrowSize), $"Next {name}", "forward", () => slider.Value++)
            .Keeps(arrow => arrow.Interactable = slider.Value < slider.Max);
        var design = picker.Label(Place.Row(3f, 24f, ArrowSize), "", Theme.Strong, align: Align.Center);

        // The "Owned" caption and the buy tile share this place, so just one of them may show at a
        // time.
        var corner = Place.Right(Theme.SpaceS, 0f, 148f, 40f);
        var owned = row.Caption(corner, "Owned", Align.Center);
        var badge = row.Tile($"Buy {name}", corner, buy);
        badge.Label(Place.Column(12f, 40f), "Buy", Theme.Label, Theme.Accent);
        // The badge's visibility decides: whoever hides it, the caption takes its place without
        // being told.
        row.Keeps(_ => owned.Active = !badge.Active);
        var price = badge.Price(Place.Fill(48f, 0f, Theme.SpaceS, 0f));
        return new PartRow(row.Add(new mCustomizeSlider { _Slider = slider, _Selected_Text = design }), badge, price);
    }

    /// <summary>
    /// What Build needs from a finished row to fill the manager's slider fields and LockBadges.
    /// </summary>
    private sealed record PartRow(mCustomizeSlider Slider, Node Badge, Text Price);
}
