/*
 * Turns the contact and trigger callbacks of a node, in 3D and 2D, into lines of text in the order
 * they arrive.
 */
using Hullabaloo.Engine.Physics;
using Hullabaloo.Engine.Physics2D;
using Hullabaloo.Engine.Scenes;

namespace Hullabaloo.Engine.Tests.Physics;

/// <summary>Writes down the touches of its node.</summary>
internal sealed class Diary : Component
{
    /// <summary>
    /// Tests compare the whole list, so a repeated, missing or misordered callback shows up as a
    /// difference.
    /// </summary>
    public List<string> Lines { get; } = [];

    protected override void OnContact(Contact contact) => Lines.Add($"touch {contact.Other.Name}");

    protected override void OnContactEnd(Contact contact) => Lines.Add($"part {contact.Other.Name}");

    protected override void OnTriggerEnter(Collider other) => Lines.Add($"enter {other.Node.Name}");

    protected override void OnTriggerExit(Collider other) => Lines.Add($"exit {other.Node.Name}");

    /// <summary>
    /// Worded like the 3D lines, so expectations read the same in both spaces.
    /// </summary>
    protected override void OnTriggerEnter2D(Collider2D other) => Lines.Add($"enter {other.Node.Name}");

    protected override void OnTriggerExit2D(Collider2D other) => Lines.Add($"exit {other.Node.Name}");
}
