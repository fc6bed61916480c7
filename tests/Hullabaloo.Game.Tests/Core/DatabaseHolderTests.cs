/*
 * Exercises the live databaseHolder of a game that has reached home. One test adds packs out of
 * order and checks both the order they come out in and the counts left in the save. The other
 * unlocks items and compares the locked lists before, after and across a restart, so it covers the
 * holder's own lists as well as what a new boot rebuilds from the save.
 */
using Hullabaloo.Game.Core.Catalogue;
using Hullabaloo.Game.Core.State;
using Hullabaloo.Playtest.Driving;

namespace Hullabaloo.Game.Tests.Core;

public sealed class DatabaseHolderTests
{
    [Fact]
    public void PacksAreOpenedInTheOrderOfTheirKindsAndEachIsSaved()
    {
        using var game = GameDriver.AtHome();
        var holder = game.Root.databaseHolder;
        holder.AddPack(PackType.PetPack, 1);
        holder.AddPack(PackType.RarePack, 2);
        holder.AddPack(PackType.None, 3);

        // The rare pack comes out first although the pet pack was added before it, and the save
        // then holds 2 - 1 = 1 rare pack with no explicit save call.
        Assert.Equal(PackType.RarePack, holder.Unpack());
        Assert.Equal((1, 1), (game.Saved.unpackData.numberOfRare, game.Saved.unpackData.numberOfPet));
        Assert.Equal(
            [PackType.RarePack, PackType.PetPack, PackType.None],
            [holder.Unpack(), holder.Unpack(), holder.Unpack()]
        );
    }

    [Fact]
    public void TheLockedListsHoldExactlyWhatIsNotOwnedNowAndAfterARestart()
    {
        using var game = GameDriver.AtHome();
        var holder = game.Root.databaseHolder;
        var before = Locked();
        holder.UnlockSkin(RarityType.Rare, 3);
        // Unlocking the same skin twice must leave the same result as once.
        holder.UnlockSkin(RarityType.Rare, 3);
        holder._UnlockProduct(3, DataType.Pet);
        holder._UnlockProduct(4, DataType.Trail);
        var after = Locked();

        // Except keeps what was locked before and no longer is. The trail is in none of the
        // compared lists, so it must not show up here.
        Assert.Equal([(PoolItemType.SkinRare, 3), (PoolItemType.Pet, 3)], before.Except(after));
        Assert.DoesNotContain((PoolItemType.SkinCommon, 0), before);
        // Locked() captures this variable, so reassigning it makes the next call read the
        // restarted game.
        holder = game.Restart().Root.databaseHolder;
        Assert.Equal(after, Locked());

        (PoolItemType, int)[] Locked() =>
            [
                .. new IEnumerable<BaseInfo>[]
                {
                    holder.commonSkinLock,
                    holder.rareSkinLock,
                    holder.legendSkinLock,
                    holder.secretSkinLock,
                    holder.petLock,
                    holder.emotionLock,
                    holder.poseLock,
                }
                    .SelectMany(list => list)
                    .Select(item => (item.poolItemType, item.id)),
            ];
    }
}
