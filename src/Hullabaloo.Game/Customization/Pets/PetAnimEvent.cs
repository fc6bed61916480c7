namespace Hullabaloo.Game.Customization.Pets;

/// <summary>Passes a pet model's landing on to the follower that carries it.</summary>
public sealed class PetAnimEvent : Component
{
    public required PetManager petManager;

    public void OnGround() => petManager.OnGround();

    protected override void OnCreate() => Node.Get<Animator>()!.On(nameof(OnGround), OnGround);
}
