using Hullabaloo.Engine.Physics;
using Hullabaloo.Engine.Physics2D;

namespace Hullabaloo.Engine.Scenes;

// A touch begins once and ends once for each pair of colliders, and both sides hear of it after the physics step:
// the components on the collider's node and, unless the collider is a trigger, those on its body's node.
public abstract partial class Component
{
    /// <summary>Two solids have met, at least one of them dynamic.</summary>
    protected internal virtual void OnContact(Contact contact) { }

    protected internal virtual void OnContactEnd(Contact contact) { }

    protected internal virtual void OnTriggerEnter(Collider other) { }

    protected internal virtual void OnTriggerExit(Collider other) { }

    /// <summary>Also for what is already inside a trigger when it is switched on. Only the colliders' own nodes hear.</summary>
    protected internal virtual void OnTriggerEnter2D(Collider2D other) { }

    protected internal virtual void OnTriggerExit2D(Collider2D other) { }
}
