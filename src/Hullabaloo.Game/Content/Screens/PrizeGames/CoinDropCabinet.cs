using Hullabaloo.Game.Content.Art;
using Hullabaloo.Game.Content.Screens.Kit;
using Hullabaloo.Game.Content.Sound;
using Hullabaloo.Game.Content.Tables;
using Hullabaloo.Game.Minigames.DropGame;
using static Hullabaloo.Game.Content.Screens.Kit.Palette;
using static Hullabaloo.Game.Content.Screens.Kit.Widgets;
using static Hullabaloo.Game.Content.Screens.PrizeGames.Brushwork;

namespace Hullabaloo.Game.Content.Screens.PrizeGames;

/// <summary>The coin drop: a board of ringing pegs in a toy castle.</summary>
public static class CoinDropCabinet
{
    private const int Slots = 7;
    private const float Pitch = 120;
    private const float CoinRadius = 32;
    private const float PegRadius = 12;
    private const float BumperRadius = 34;
    private const float SweepY = 286;
    private const float SlotY = -272;
    private const float SlotHeight = 124;
    private const float DividerHeight = 180;
    private const int Rows = 5;
    private const float TopRowY = 200,
        RowPitch = 90;

    /// <summary>The coin sweeps in tens from here and the pegs stand on tens, so it never balances on one.</summary>
    private const int SweepLimit = 365;

    private static readonly CabinetStyle Style = new()
    {
        Title = TextContent.coin_drop,
        Hint = TextContent.hint_coin,
        Body = Tone.Plain,
        Trim = Tone.Orange,
        Inside = Tone.Night,
        Roof =
            "M-560 -346V-440l-24 -24V-528h42v28h30v-28h42v28h30v-28h42V-464l-24 24H422l-24 -24V-528h42v28h30v-28h42v28h30v-28h42V-464l-24 24V-346Z",
        Pattern = Bricks,
    };

    private static readonly Sprite Peg = Painting(34, 34, canvas => canvas.Bead(0, 0, PegRadius, CabinetStyle.Steel));
    private static readonly Sprite Bumper = Painting(80, 80, canvas => canvas.Bead(0, 0, BumperRadius - 4, Tone.Pink));

    private static readonly Sprite[] Pockets =
    [
        .. FairArt.Party.Select(tone =>
            Painting(
                Pitch + Line,
                SlotHeight + Line,
                canvas => canvas.Moulded(Rounded(0, 0, Pitch, SlotHeight, 14), tone)
            )
        ),
    ];

    public static GameController Build()
    {
        CoinDropRewardSlot[] slots = [.. Enumerable.Range(0, Slots).Select(Slot)];
        var body = new RigidBody2D { IsKinematic = true };
        var coin = Picture(Icons.Coin, CoinRadius * 2.25f)
            .At(-SweepLimit, SweepY)
            .Having(body)
            .Having(new CircleCollider2D { Radius = CoinRadius })
            .Having(new CircleCollider2D { Radius = CoinRadius + 5, IsTrigger = true });
        var track = Patch(Ink.WithAlpha(0.55f), 2 * SweepLimit + 90, 80, 39).At(0, SweepY);
        return Cabinet
            .Build(
                Style,
                Sfx.Coin,
                [Cabinet.Walls(), track, .. Dividers(), .. Pegs(), coin, .. slots.Select(slot => slot.View())],
                Cabinet.Grille(-1),
                Cabinet.PlayButton(TextContent.drop, out var drop),
                Cabinet.Grille(1)
            )
            .Ruled(
                new GameController
                {
                    RewardSlots = PrizeGameTables.CoinDrop,
                    coinObjectPrefab = coin.Ruled(new CoinObject { body = body }),
                    minXLimit = -SweepLimit,
                    maxXLimit = SweepLimit,
                    dropButton = drop,
                    rewardSlots = slots,
                }
            );
    }

    /// <summary>The coin comes to rest peeping out of it. Only one that is between the dividers for good can reach the trigger.</summary>
    private static CoinDropRewardSlot Slot(int index) =>
        Shown(Pockets[index % Pockets.Length])
            .At((index - Slots / 2) * Pitch, SlotY)
            .With(Picture(null, 72).At(0, 20).As(out var icon), Text("", 40, 100).At(0, -32).As(out var amount))
            .Tagged(Tags.RewardObject)
            .With(Box(0, 0).Having(new BoxCollider2D { Size = new Vector2(Pitch, 90) }))
            .Having(new BoxCollider2D { Size = new Vector2(60, 100), IsTrigger = true })
            .Ruled(new CoinDropRewardSlot { rewardIcon = icon, rewardAmount = amount });

    private static IEnumerable<Widget> Dividers() =>
        Across(Slots - 1)
            .Select(x =>
                Patch(Ink, 16, DividerHeight, 2)
                    .At(x, TopRowY - (Rows - 1) * RowPitch - DividerHeight / 2)
                    .With(Patch(CabinetStyle.Steel.Deep, 8, DividerHeight, 1))
                    .Having(new BoxCollider2D { Size = new Vector2(12, DividerHeight) })
            );

    /// <summary>Every gap is wider than the coin: where a peg would pinch it against a wall, there is none.</summary>
    private static IEnumerable<Widget> Pegs()
    {
        for (var row = 0; row < Rows; row++)
        {
            var y = TopRowY - row * RowPitch;
            var isLong = row % 2 == 0;
            foreach (var x in Across(isLong ? Slots - 1 : Slots - 2))
                yield return Ringing(Peg, PegRadius, row).At(x, y);
            if (isLong)
                continue;
            yield return Ringing(Bumper, BumperRadius, row).At(-Slots * Pitch / 2, y);
            yield return Ringing(Bumper, BumperRadius, row).At(Slots * Pitch / 2, y);
        }
    }

    private static IEnumerable<float> Across(int count) =>
        Enumerable.Range(0, count).Select(i => (i - (count - 1) / 2f) * Pitch);

    private static Widget Ringing(Sprite look, float radius, int row)
    {
        var flash = Shown(FairArt.LitBulb).Set(it => it.Opacity = 0);
        var peg = Shown(look).With(flash).Having(new CircleCollider2D { Radius = radius, Bounciness = 0.5f });
        return peg.Having(new Chime { sound = peg.Speaker(Sfx.Plinks[row], 0.7f), light = flash });
    }
}
