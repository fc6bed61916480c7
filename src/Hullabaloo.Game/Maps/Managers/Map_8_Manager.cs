/*
 * Runs the game as one looping coroutine, Play, which OnCreate starts and which sleeps until the
 * round begins. Each pass deals fruits, counts down on the boards, hides the fruits, calls one,
 * drops the plates that carry another and then restores them all. The manager owns the timing and
 * the called type, while plates and boards only switch their own parts when told. The fruitType
 * that the deal writes to each plate decides later which of them stay.
 */
namespace Hullabaloo.Game.Maps.Managers;

/// <summary>The memory game: every plate shows a fruit and hides it; one fruit is called, and only its plates stay.</summary>
public sealed class Map_8_Manager : Component
{
    private const int SecondsToLearn = 10;

    public required Map_8_Platform[] platforms;
    public required Map_8_Board[] boards;

    /// <summary>By fruit type.</summary>
    public required Sprite[] fruitSprites;

    /// <summary>From the call until the plates come back.</summary>
    public bool isFindingFruit;
    /// <summary>
    /// Chosen two seconds before the boards show it and left stale through the next countdown, so
    /// isFindingFruit tells when it is the current call.
    /// </summary>
    public int currentFruitType;

    /// <summary>Any plate of the fruit that was called.</summary>
    public Map_8_Platform GetPlatformExact() => Rng.Pick(Array.FindAll(platforms, IsSafe));

    protected override void OnCreate() => Run(Play());

    private bool IsSafe(Map_8_Platform plate) => plate.fruitType == currentFruitType;

    private IEnumerable<Wait> Play()
    {
        yield return GameManager.RoundStart;
        while (true)
        {
            Deal();
            for (var count = SecondsToLearn; count > 0; count--)
            {
                ShowCount(count);
                yield return Wait.Seconds(1);
            }
            ShowCount(0);
            // Drawn from the plates and not from the sprites, so at least one plate is safe; a
            // fruit on 3 of 12 plates is called with a chance of 3 in 12.
            currentFruitType = Rng.Pick(platforms).fruitType;
            HideFruit();
            yield return Wait.Seconds(2);

            foreach (var board in boards)
                board.ShowFruit(fruitSprites[currentFruitType]);
            isFindingFruit = true;
            yield return Wait.Seconds(3);

            Drop();
            yield return Wait.Seconds(5);

            isFindingFruit = false;
            // The end is looked at only here, so a pass under way runs to its drop, and the
            // dropped plates then stay gone.
            if (GameManager.Instance.isEndGame)
                yield break;
            // Drop has shown the safe plates' fruit again, and SetActive does not touch
            // fruitObject.
            HideFruit();
            foreach (var plate in platforms)
                plate.SetActive();
            yield return Wait.Seconds(1);
        }
    }

    private void Deal()
    {
        foreach (var plate in platforms)
        {
            // Each plate draws on its own, so a fruit may lie on several plates or on none.
            var fruit = Rng.Range(0, fruitSprites.Length);
            plate.SetRandomFruit(fruitSprites[fruit], fruit);
            OptimizeTool.SetActive(plate.fruitObject, true);
        }
    }

    private void ShowCount(int count)
    {
        foreach (var board in boards)
            board.ShowCount(count);
    }

    private void HideFruit()
    {
        foreach (var plate in platforms)
            OptimizeTool.SetActive(plate.fruitObject, false);
    }

    private void Drop()
    {
        foreach (var plate in platforms)
            if (IsSafe(plate))
                OptimizeTool.SetActive(plate.fruitObject, true);
            else
                plate.SetDeactive();
    }
}

/// <summary>Shows either the countdown or the fruit that is called.</summary>
public sealed class Map_8_Board : Component
{
    public required WorldLabel coundowntNumber;
    public required SpriteRenderer boardSprite;

    public void ShowCount(int count)
    {
        coundowntNumber.Text = $"{count}";
        (coundowntNumber.Enabled, boardSprite.Enabled) = (true, false);
    }

    public void ShowFruit(Sprite fruit)
    {
        boardSprite.Sprite = fruit;
        (coundowntNumber.Enabled, boardSprite.Enabled) = (false, true);
    }
}

public sealed class Map_8_Platform : Component
{
    public required Node fruitObject;
    public required SpriteRenderer fruitSpriteRenderer;
    public required ParticleSystem fxDeactive;
    public required BoxCollider boxCollider;
    public required MeshRenderer meshRenderer;
    public int fruitType;

    public void SetDeactive()
    {
        fxDeactive.Play();
        meshRenderer.Enabled = boxCollider.Enabled = false;
    }

    public void SetActive() => meshRenderer.Enabled = boxCollider.Enabled = true;

    public void SetRandomFruit(Sprite sprite, int fruitType) =>
        (fruitSpriteRenderer.Sprite, this.fruitType) = (sprite, fruitType);
}
