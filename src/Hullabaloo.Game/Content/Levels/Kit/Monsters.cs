/*
 * Assembles the two hunting monsters and the walls of the pit. Guard and Roamer both start from
 * Hunter, which makes the body, the model and the navigation agent, and then add their own
 * controller fed with those parts. The model's Attack event is tied to the controller last, since
 * the controller needs the rig's animator first.
 */
using Hullabaloo.Game.Content.Models;
using Hullabaloo.Game.Content.Sound;

namespace Hullabaloo.Game.Content.Levels.Kit;

/// <summary>The two hunters, and the pit into which they drop whoever they catch.</summary>
public static class Monsters
{
    public const float PitRadius = 1.2f;

    public static MonsterController Guard(Node parent, Vector3 position, float speed)
    {
        var (node, rig, agent) = Hunter(parent, position, MonsterModels.Guard, speed);
        var guard = node.Add(
            new MonsterController
            {
                animator = rig.Animator,
                ai = agent,
                hand = rig.Hand,
                fxDie = Puff,
                audioSource = node.Sound(Sfx.Punch),
            }
        );
        rig.Animator.On("Attack", guard.Attack);
        // Roars once the guard turns active. The voice has a child node of its own, which keeps
        // the roar's source and its range of 60 apart from the punch's.
        node.Add(new Watch(() => guard.isActive, node.AddChild("voice").Sound(Sfx.Roar, range: 60).PlayEffect));
        return guard;
    }

    public static MonsterMoveRandom Roamer(Node parent, Vector3 position)
    {
        var (node, rig, agent) = Hunter(parent, position, MonsterModels.Roamer, speed: 1);
        var roamer = node.Add(
            new MonsterMoveRandom
            {
                animator = rig.Animator,
                ai = agent,
                hand = rig.Hand,
                fxDie = Puff,
                audioSource = node.Sound(Sfx.Punch),
            }
        );
        rig.Animator.On("Attack", roamer.Attack);
        return roamer;
    }

    /// <summary>
    /// Unseen walls round the origin. A character with no save point comes back above it, and so can only go down:
    /// leave a hole in the floor there.
    /// </summary>
    public static void Pit(Node parent)
    {
        // The walls start 2 m under the ground and are 8 m high, so they guide a falling character
        // from 6 m above the floor down through the hole.
        foreach (var (from, to) in Enclosure.Edges(Outline.Polygon(12, PitRadius)))
            parent.Wall(from - Vector3.UnitY * 2, to - Vector3.UnitY * 2, height: 8, thickness: 0.7f);
    }

    private static (Node, PuppetRig, NavAgent) Hunter(
        Node parent,
        Vector3 position,
        Func<Node, PuppetRig> model,
        float speed
    )
    {
        var node = parent.AddChild("monster", position);
        node.Tag = Tags.Monster;
        // Faces the origin from wherever it is placed, with the height left out so that the
        // monster does not tilt.
        node.LocalRotation = Angles.Look(-position.Flat());
        CharacterBody.AddTo(node, height: 2.2f, radius: 0.7f).Mass = 12;
        return (node, model(node), node.Add(new NavAgent { MaxSpeed = speed }));
    }

    private static Node Puff()
    {
        // Handed to the controllers as a factory, so each call makes a new node. It has no parent
        // yet; the caller has to put it in the scene.
        var puff = new Node("caught");
        puff.Add(Effects.RespawnPuff());
        puff.Add(new ECdestroyMe { deathtimer = 1.5f, audioSource = puff.Sound(Sfx.Pop) });
        return puff;
    }
}
