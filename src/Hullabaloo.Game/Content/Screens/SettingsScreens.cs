/*
 * Builds the settings popup and the rename popup. Both catch their controls through out variables
 * while the popup is laid out, which happens before the argument of Ruled is made, so the
 * component receives finished controls. Switch and TickBox have the same outer size, so Line can
 * place either at the same spot.
 */
using Hullabaloo.Game.Content.Art;
using Hullabaloo.Game.Content.Screens.Kit;
using static Hullabaloo.Game.Content.Screens.Kit.Widgets;

namespace Hullabaloo.Game.Content.Screens;

/// <summary>Where the player sets the game to their liking.</summary>
public static class SettingsScreens
{
    private const float LineWidth = 800;

    public static SettingPanel Settings() =>
        Popup(
                TextContent.setting,
                out var close,
                Column(
                    16,
                    Line(Icons.Music, TextContent.music, Switch("music", out var music)),
                    Line(Icons.Sound, TextContent.sound_effects, Switch("sounds", out var sounds)),
                    Line(Icons.Tag, TextContent.display_name, TickBox("names", out var names))
                ),
                Row(
                    Button(TextContent.exit, Tone.Danger, out var quit, Icons.Exit, 340),
                    Button(TextContent.confirm, Tone.Confirm, out var confirm, width: 432)
                )
            )
            .Ruled(
                new SettingPanel
                {
                    soundMusic = music,
                    soundFx = sounds,
                    checkbox = names,
                    confirmBtn = confirm,
                    closeBtn = close,
                    quitGame = quit,
                }
            );

    public static NamePanel Rename()
    {
        // The box has a fixed height of 164, with the field at its top and the warning, 48 high,
        // at its bottom, so showing or hiding the warning does not move the button below.
        var popup = Popup(
            TextContent.choose_your_name,
            out var close,
            Emblem(Icons.Pencil, Tone.Teal),
            Box(
                LineWidth,
                164,
                InputField("name", TextContent.enter_your_name, out var field, LineWidth).Docked(Anchor.Top),
                Paragraph(TextContent.rename_warning_1, out var warning, LineWidth, 48)
                    .Colored(Tone.Danger.Deep)
                    .Docked(Anchor.Bottom)
            ),
            Button(TextContent.confirm, Tone.Confirm, out var confirm, width: 432)
        );
        // The field takes its limit from NamePanel, so the two cannot drift apart.
        field.MaxLength = NamePanel.LongestName;
        return popup.Ruled(
            new NamePanel
            {
                inputField = field,
                confirmBtn = confirm,
                closeBtn = close,
                warningText = warning,
            }
        );
    }

    /// <summary>
    /// Across the 800 of a line the icon ends at 24 + 88 = 112, the name runs from 134 to 524, and
    /// a control 224 wide, centred 136 from the right edge, starts at 552. That leaves 28 before a
    /// longer name or a wider control would overlap.
    /// </summary>
    private static Image Line(Sprite icon, TextContent name, Widget control) =>
        Well(LineWidth, 132)
            .With(
                Picture(icon, 88).Docked(Anchor.Left, 24, -2),
                Paragraph(name, 390, 66).Aligned(Anchor.Left).Docked(Anchor.Left, 134, -2),
                control.At(Anchor.Right, -136, -3)
            );

    /// <summary>
    /// The switch starts as on, with the off knob hidden at its own rest position. SettingFeature
    /// is not attached with Ruled; it reaches the panel through the out parameter.
    /// </summary>
    private static Button Switch(string name, out SettingFeature feature)
    {
        var on = Knob(TextContent.on, Tone.Confirm).At(SettingFeature.OnRestX, 0);
        var off = Knob(TextContent.off, Tone.Muted).At(SettingFeature.OffRestX, 0).Hidden();
        var button = Pressable(name, 224, 104, Socket(208, 72), on, off);
        feature = new SettingFeature(button, on.Node, off.Node);
        return button;
    }

    private static Image Knob(TextContent state, Tone tone) => Slab(tone, 136, 100, Label(state, 38, 108));

    private static Button TickBox(string name, out Checkbox checkbox)
    {
        // The tick, 104 wide and moved by 8, spans -44 to 60 against the socket's -44 to 44, so it
        // is flush on the left and sticks out on the right.
        var button = Pressable(name, 224, 104, Socket(88, 88), Picture(Icons.Tick, 104).At(8, 8).As(out var tick));
        checkbox = new Checkbox(button, tick.Node);
        return button;
    }

    /// <summary>
    /// The inner patch is inset by the outline's width and leaves a rim of ink. Its smaller corner
    /// radius, 22 against 28, lets the rim follow the curve.
    /// </summary>
    private static Image Socket(float width, float height) =>
        Patch(Palette.Ink, width, height, 28)
            .With(Patch(Tone.Night.Deep, 0, 0, 22).Stretched(new Insets(Plates.Outline)));
}
