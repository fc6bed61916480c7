namespace Hullabaloo.Game.Content.Models;

/// <summary>The object that follows a character through a round. It holds every pet's model, all hidden.</summary>
public static class PetFollower
{
    private const float Height = 0.44f;
    private const float Radius = 0.2f;

    /// <summary>Faster than any owner, since it only looks where they have got to once a second.</summary>
    private const float Speed = 4.6f;

    public static Node Create()
    {
        var node = new Node("pet");
        var body = CharacterBody.AddTo(node, Height, Radius);
        node.Get<CapsuleCollider>()!.IsBystander = true;
        PuppetRig[] models = [.. PetModels.All.Select(pet => pet.Build(node))];
        var follower = node.Add(
            new PetManager
            {
                rb = body,
                astarAI = node.Add(new NavAgent { MaxSpeed = Speed }),
                petMeshes = [.. models.Select(model => new PetMesh(model.Animator, [model.Body]))],
            }
        );
        foreach (var model in models)
            model.Node.Hidden().Add(new PetAnimEvent { petManager = follower });
        return node;
    }
}
