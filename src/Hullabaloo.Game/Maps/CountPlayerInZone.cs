/*
 * Keeps a running count: a character's entry adds one and its exit takes one off, while other
 * colliders are ignored.
 */
namespace Hullabaloo.Game.Maps;

/// <summary>Counts the characters inside a trigger.</summary>
public sealed class CountPlayerInZone : Component
{
    public int countPlayer;

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Node.IsCharacter())
            countPlayer++;
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (other.Node.IsCharacter())
            countPlayer--;
    }
}
