/*
 * Builds popups on one pattern: Popup lays out the title and the body, out variables catch the
 * buttons and texts, and Ruled attaches the component that uses them. The builders do not depend
 * on one another; some share Emblem.
 */
using Hullabaloo.Game.Content.Art;
using Hullabaloo.Game.Content.Screens.Kit;
using static Hullabaloo.Game.Content.Screens.Kit.Widgets;

namespace Hullabaloo.Game.Content.Screens;

/// <summary>Popups that are ready for a scene to take up, though none does at present.</summary>
public static class SparePopups
{
    public static EventUnlockPopup EventOpened() =>
        Popup(TextContent.unlocked, Emblem(Icons.Gift), Button(TextContent.play, Tone.Main, out var start, width: 600))
            .Ruled(new EventUnlockPopup { btn_Start = start });

    public static UnlockPopupEndEvent EventOver() =>
        Popup(TextContent.complete, out var close, Emblem(Icons.Trophy))
            .Ruled(new UnlockPopupEndEvent { closebtn = close });

    /// <summary>
    /// The frame is 720 by 405, a ratio of 16:9, and the lock lies over the caller's picture.
    /// </summary>
    public static UnlockMapPopup LockedMap(Sprite picture) =>
        Popup(
                TextContent.locked,
                out var close,
                Box(720, 405, Photo(picture, 26), Picture(Icons.Lock, 160)),
                Button(TextContent.activate, Tone.Confirm, out var unlock)
            )
            .Ruled(new UnlockMapPopup { closebtn = close, unlockBtn = unlock });

    /// <summary>
    /// There is no close button here, so the player has to answer no or yes.
    /// </summary>
    public static PlayAgain AnotherMatch() =>
        Popup(
                TextContent.play_again,
                Emblem(Icons.Crown),
                Row(Button(TextContent.no, Tone.Plain, out var no), Button(TextContent.yes, Tone.Main, out var yes))
            )
            .Ruled(new PlayAgain { noBtn = no, yesBtn = yes });

    /// <summary>
    /// The text starts empty and wraps within 720 by 140. The popup's close button doubles as
    /// cancelBtn.
    /// </summary>
    public static MatchPannel Message() =>
        Popup(TextContent.loading, out var close, Text("", 52).Sized(720, 140).Wrapping().As(out var message))
            .Ruled(new MatchPannel { cancelBtn = close, mess = message });

    /// <summary>
    /// The icon starts as the coin, the first entry of rewardIconList, and the amount starts empty.
    /// </summary>
    public static PopupRewardManager Reward() =>
        Popup(
                TextContent.complete,
                Box(720, 240, Sunburst(400), Picture(Icons.Coin, 200).As(out var icon)),
                Text("", 72).Sized(720, 100).As(out var amount),
                Button(TextContent.claim, Tone.Confirm, out var claim)
            )
            .Ruled(
                new PopupRewardManager
                {
                    rewardIconList = [Icons.Coin, Icons.Gem],
                    icon = icon,
                    amount = amount,
                    claimButton = claim,
                }
            );

    /// <summary>
    /// Inside this class this method hides the Emblem imported from Widgets, so the calls above get
    /// a burst behind the icon and take no tone.
    /// </summary>
    private static Widget Emblem(Sprite icon) => Box(720, 240, Sunburst(400), Picture(icon, 200));
}
