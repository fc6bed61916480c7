/*
 * OnCreate starts a coroutine that sleeps until RoundStart and only then reads playerList: even
 * indexes get the crown, odd ones lose it.
 */
namespace Hullabaloo.Game.Maps.Managers;

/// <summary>Crowns every second character when the round starts.</summary>
public sealed class Map_19_Manager : Component
{
    public IEnumerable<Wait> SetHaftToCrow()
    {
        yield return GameManager.RoundStart;
        foreach (var (i, character) in GameManager.Instance.playerList.Index())
            character.ActiveCrownGame(i % 2 == 0);
    }

    protected override void OnCreate() => Run(SetHaftToCrow());
}
