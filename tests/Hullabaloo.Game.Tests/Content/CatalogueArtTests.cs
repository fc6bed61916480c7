/*
 * Checks the made-up art of the catalogue: pictures, costumes, pets and monsters. Pictures and
 * costumes are rasterized or meshed directly, whereas pets and monsters are built under the root
 * of a small world that is run so that their animators reach their events. Checks loop over the
 * catalogue's own lists, so a new entry in one of them is covered without a change here.
 */
using Hullabaloo.Engine.Scenes;
using Hullabaloo.Game.Content.Costumes;
using Hullabaloo.Game.Content.Models;
using Hullabaloo.Game.Content.Tables;
using Hullabaloo.Game.Core.Catalogue;

namespace Hullabaloo.Game.Tests.Content;

public sealed class CatalogueArtTests : IDisposable
{
    private readonly World world = new(1);

    public void Dispose() => world.Dispose();

    [Fact]
    public void Every_item_has_a_picture_of_its_own()
    {
        var (catalogue, avatars) = (ItemCatalogue.Create(), ItemCatalogue.Avatars());
        (RarityType Rarity, PoolItemType Kind, int Count)[] shelves =
        [
            .. catalogue.skinRaritys.Select((rarity, i) => ((RarityType)i, (PoolItemType)i, rarity.skinInfos.Length)),
            (RarityType.None, PoolItemType.Pet, catalogue.petInfos.Length),
            (RarityType.None, PoolItemType.Emotion, catalogue.emotionInfos.Length),
            (RarityType.None, PoolItemType.Pose, catalogue.poseInfos.Length),
        ];
        var pictures = shelves
            .SelectMany(shelf =>
                Enumerable.Range(0, shelf.Count).Select(id => avatars.GetSkinAvatar(shelf.Rarity, id, shelf.Kind)!)
            )
            .Append(ItemCatalogue.Materials().avatar_SecretSkin);

        // Byte arrays compare by reference, so the pixels are turned into text to compare by
        // content. At 16 by 16, pictures that differ only in fine detail would count as equal.
        Assert.Distinct(pictures.Select(picture => Convert.ToHexString(picture.Rasterize(16, 16).Bytes)));
        // Negative ids stand for currencies, not items, and lead to the shared gem and coin
        // sprites.
        Assert.Same(avatars.gemSprite, avatars.GetSkinAvatar(RarityType.None, -2, PoolItemType.Pet));
        Assert.Same(avatars.coinSpirte, avatars.GetSkinAvatar(RarityType.None, -1, PoolItemType.Coin));
    }

    /// <summary>Costumes are made when first drawn, so no headless match would find a slip in one.</summary>
    [Fact]
    public void Every_costume_can_be_painted_and_moulded_at_each_level_of_detail() =>
        Assert.All(
            Wardrobe.ByRarity.SelectMany(rarity => rarity),
            costume =>
            {
                costume.Rasterize(32, 32).Dispose();
                Assert.All(
                    [0, 1, 2],
                    level =>
                        Assert.DoesNotContain(
                            costume.Meshes.At(level).Vertices,
                            vertex => !float.IsFinite((vertex.Position + vertex.Normal).Length())
                        )
                );
            }
        );

    [Fact]
    public void A_pet_reports_its_landing_even_if_told_to_rest_in_the_air()
    {
        var landings = 0;
        foreach (var pet in PetModels.All)
        {
            var animator = pet.Build(world.Scenes.Root).Animator.On("OnGround", () => landings++);
            animator.SetTrigger("Jump");
            // Told to rest straight after the jump, before any frame has run, each pet must still
            // finish its landing.
            animator.SetBool("Rest", true);
        }
        world.Run(2);
        Assert.Equal(PetModels.All.Length, landings);
    }

    [Fact]
    public void A_hunting_monster_strikes_within_reach_of_prey_two_metres_ahead() =>
        Assert.All(
            [MonsterModels.Guard(world.Scenes.Root), MonsterModels.Roamer(world.Scenes.Root)],
            monster =>
            {
                List<Vector3> blows = [];
                // The hand is read inside the event, because it has moved on by the time the run
                // ends.
                monster.Animator.On("Attack", () => blows.Add(monster.Hand.Position)).SetBool("Attack", true);
                world.Run(2);
                // Two blows in two seconds: the attack repeats once a second while the flag stays
                // set.
                Assert.Equal(2, blows.Count);
                Assert.All(blows, blow => Assert.InRange(Vector3.Distance(blow, new(0, 0.55f, 1.5f)), 0, 0.35f));
            }
        );
}
