/*
 * Builds the three stages of opening a pack, each hidden at first: the pouch that tears, the wheel
 * of prizes and the card that presents one. Pouch and Card return their rule, whereas Wheel
 * returns the layer and hands its rule out by parameter. The Rarities table supplies both the
 * wheel's slot plates and the card's fanfares, so an index means the same in both. WheelTicker
 * watches the ring's angle and does not turn it.
 */
using Hullabaloo.Game.Content.Art;
using Hullabaloo.Game.Content.Screens.Kit;
using Hullabaloo.Game.Content.Sound;
using static Hullabaloo.Game.Content.Screens.Kit.Widgets;

namespace Hullabaloo.Game.Content.Screens;

/// <summary>The show of opening a pack: the pouch, the wheel and the card.</summary>
public static class PackScreens
{
    /// <summary>
    /// Sets the angle between slots (45 degrees for 8), the number of bulbs and the ticker's count,
    /// so these stay in step.
    /// </summary>
    private const int Slots = 8;
    private const float WheelSize = 1000;
    private const float SlotSize = 250;
    private const float SlotOrbit = 340;

    /// <summary>By <see cref="RarityType"/>, the last being for all that has no rarity.</summary>
    private static readonly (Tone Tone, TextContent Title)[] Rarities =
    [
        (Tone.Rarities[0], TextContent.common),
        (Tone.Rarities[1], TextContent.rare),
        (Tone.Rarities[2], TextContent.legendary),
        (Tone.Rarities[3], TextContent.secret),
        (Tone.Teal, TextContent.unlocked),
    ];

    /// <summary>
    /// The three pictures start without a sprite, as the art depends on the pack, and packAssets
    /// pairs each pack type with its own. The open button is listed last and stretched, so a tap
    /// anywhere on the layer reaches it. The hint's condition looks up StageUIManager.Instance when
    /// it is evaluated, not during building. As must come before Ruled, because the tear sound is
    /// attached to layer.
    /// </summary>
    public static PackPanel Pouch() =>
        Layer(
                "pack",
                Backdrop(Tone.Plain),
                new Image { Sprite = Image.Solid, Tint = Tone.Night.Deep }
                    .Stretched()
                    .As(out var dusk),
                Box(0, 0, Sunburst(1700, Tone.Plain.Light.Lighter(0.6f))).As(out var glow),
                Picture(null, 620).As(out var pack),
                Picture(null, 744).As(out var down),
                Picture(null, 744).As(out var up),
                Label(TextContent.tap_to_open, 76, 1200)
                    .At(0, -420)
                    .Having(new Fidget { pulse = 0.04f, period = 1 })
                    .As(out var hint),
                new Button("open").Stretched().As(out var open)
            )
            .Hidden()
            .Having(new ShownWhile(hint.Node, () => !StageUIManager.Instance.packPanel.isOpen))
            .As(out var layer)
            .Ruled(
                new PackPanel
                {
                    packImage = pack,
                    upImage = up,
                    downImage = down,
                    bg = dusk,
                    glow = glow.Node,
                    openBtn = open,
                    tearSound = layer.Ruled(new AudioSource { Clip = Sfx.Tear }),
                    packAssets =
                    [
                        PackArt.Torn(PackType.CommonPack, PoolItemType.SkinCommon),
                        PackArt.Torn(PackType.RarePack, PoolItemType.SkinRare),
                        PackArt.Torn(PackType.LegendaryPack, PoolItemType.SkinLegend),
                        PackArt.Torn(PackType.PetPack, PoolItemType.Pet),
                        PackArt.Torn(PackType.EmotionPack, PoolItemType.Emotion),
                        PackArt.Torn(PackType.PosePack, PoolItemType.Pose),
                    ],
                }
            );

    public static Widget Wheel(out UnlockSkinManager rule)
    {
        PieceSkinContent[] slots = [.. Enumerable.Range(0, Slots).Select(Slot)];
        // Two bulbs to a slot, at a quarter of a slot on either side of its middle: 0.25, 0.75,
        // 1.25 and so on. The radius of 478 is the middle of the rim, which runs from 456 to 500.
        var bulbs = Enumerable
            .Range(0, 2 * Slots)
            .Select(bulb => Orbit(bulb / 2f + 0.25f, WheelSize / 2 - 22))
            .Select(place => Disc(Color.White, 22).At(place.X, place.Y));
        // Bulbs and slots share this box so that they turn together. The gift medal and the
        // pointer stay outside it and keep still.
        var ring = Box(0, 0, [.. bulbs, .. slots.Select(slot => slot.View())]);
        var pointer = Picture(Icons.ArrowDown, 130).Tinted(Tone.Danger.Light).At(0, WheelSize / 2 + 4);
        // The inner box carries the fixed shift and scale, which leaves the outer one's position
        // free for the rule. It starts at the rule's own HiddenY, so both agree on where the wheel
        // waits.
        var wheel = Box(
                0,
                0,
                Box(
                        0,
                        0,
                        Disc(Palette.Ink, WheelSize + 16),
                        Disc(Tone.Main.Deep, WheelSize),
                        Disc(Palette.Ink, WheelSize - 88),
                        Disc(Tone.Night.Deep, WheelSize - 102),
                        Sunburst(WheelSize - 110, Tone.Ad.Light),
                        ring,
                        Medal(Tone.Cream, 240, Picture(Icons.Gift, 150)),
                        pointer
                    )
                    .At(0, -24)
                    .Scaled(0.96f)
            )
            .At(0, UnlockSkinManager.HiddenY)
            .Hidden();
        wheel.Having(
            new WheelTicker(
                ring.Node,
                pointer.Node,
                Slots,
                wheel.Ruled(new AudioSource { Clip = Sfx.Tick, Volume = 0.5f })
            )
        );
        // Kept beside the wheel, not inside it, so that it does not move along. It is hidden
        // separately, and the rule gets its node.
        var backdrop = Backdrop(Tone.Plain).Hidden();
        rule = wheel.Ruled(
            new UnlockSkinManager
            {
                pieceSkinContents = slots,
                cicleTransform = ring.Node,
                backdrop = backdrop.Node,
            }
        );
        return Layer("pack wheel", backdrop.With(Sunburst(2000, Tone.Plain.Light.Lighter(0.6f))), wheel);
    }

    public static NewSkinManager Card()
    {
        // One for each entry of Rarities, in the same order, so the rule can pick a fanfare by the
        // index of the rarity. A new rarity needs its row in the table at the matching place.
        Widget[] fanfares = [.. Rarities.Select(rarity => Fanfare(rarity.Tone, rarity.Title))];
        var equip = Button(TextContent.equip_now, Tone.Confirm, out _, width: 520, height: 144).At(0, -420).Hidden();
        equip.SortingOrder = Depth.Lifted;
        // With Fill at 0 nothing of the wallpaper is drawn until the rule raises it.
        var card = new Image { Sprite = Plates.Wallpaper(Tone.Night), Fill = 0 }.Stretched();
        var (item, close) = (Picture(null, 600).At(0, -6).Hidden(), CloseButton(out _).At(520, 400).Hidden());
        // The order puts the item over the fanfares and the fanfares over the wallpaper.
        return Layer("new item", [card, .. fanfares, item, equip, close])
            .Blocking()
            .Hidden()
            .Ruled(
                new NewSkinManager
                {
                    fill = card,
                    skin = item,
                    closeBtn = close,
                    equipNow = equip.Ruled(new EquidSkinButton { btn = equip }),
                    fanfares = [.. fanfares.Select(fanfare => fanfare.Node)],
                }
            );
    }

    /// <summary>
    /// The ribbon's middle is at 380 and the panel's top at 340, so the 160 high ribbon overlaps
    /// the panel by 40.
    /// </summary>
    private static Widget Fanfare(Tone tone, TextContent title) =>
        Box(
                0,
                0,
                Sunburst(1500, tone.Light.Lighter(0.3f)),
                Panel(620, 680, tone, 70).With(Picture(Plates.Rays, 600)),
                Ribbon(title, tone, 820, 160).At(0, 380)
            )
            .Popping()
            .Hidden();

    private static Image Disc(Color color, float size) => Picture(Plates.Disc, size).Tinted(color);

    /// <summary>
    /// Slot 0 is at the top and the rest follow clockwise, with y upwards: slot 2 of 8 gives sin
    /// 90° = 1 and cos 90° = 0, the right-hand side. Fractions fall between slots, as the bulbs
    /// need.
    /// </summary>
    private static Vector2 Orbit(float slot, float radius) =>
        new Vector2(float.SinPi(2 * slot / Slots), float.CosPi(2 * slot / Slots)) * radius;

    private static PieceSkinContent Slot(int index)
    {
        // The plate is 206 by 230 and its middle lies 328 from the hub, so its outer edge reaches
        // 443, just inside the sunburst's 445.
        var (size, place) = (new Vector2(SlotSize - 44, SlotSize - 20), Orbit(index, SlotOrbit - 12));
        // The tilt matches the place on the circle, so the plate's top points outwards: slot 2
        // sits at the right, turned by -90 degrees. Picture and amount are left empty for the
        // rule, which also gets a plate for every entry of Rarities, in that order.
        return new Image($"slot {index}") { Size = size }
            .At(place.X, place.Y)
            .Tilted(-360f * index / Slots)
            .As(out var frame)
            .With(Picture(null, 204).At(0, 10).As(out var picture), Text("", 50, 170).At(0, -64).As(out var amount))
            .Ruled(
                new PieceSkinContent
                {
                    background = frame,
                    skinIcon = picture,
                    amountText = amount,
                    raritySprite = [.. Rarities.Select(rarity => Plates.Slab(rarity.Tone, size, 40, 10))],
                }
            );
    }

    /// <summary>Flicks the pointer, with a tick, at each slot that passes under it.</summary>
    private sealed class WheelTicker(Node ring, Node pointer, int slots, AudioSource tick) : Component
    {
        private const float FlickDegrees = 24;
        /// <summary>
        /// Starts at 0, the slot on top of an unturned ring, so the wheel does not tick before it
        /// moves.
        /// </summary>
        private int lastSlot;

        protected override void OnLateFrame()
        {
            // Turning the ring anticlockwise by 45 degrees brings slot 1 to the top: 45 / 360 * 8
            // + 8 = 9, and 9 % 8 = 1. The added 8 keeps a negative angle in range, so -45 gives 7.
            // Rounding makes the change fall halfway between two slots.
            var slot = (int)MathF.Round(ring.LocalEuler.Z / 360 * slots + slots) % slots;
            // Compares slots, not distance, so a ring that passes several slots within one frame
            // ticks once.
            if (slot == lastSlot)
                return;
            lastSlot = slot;
            tick.PlayEffect();
            // Sets the angle outright instead of adding to it, so a flick that interrupts the
            // return of the last one starts again from 24 degrees and quick ticks do not pile up.
            pointer.LocalEuler = new Vector3(0, 0, FlickDegrees);
            pointer.RotateLocalTo(Vector3.Zero, 0.15f);
        }
    }
}
