namespace Hullabaloo.Game.Maps.Managers;

/// <summary>A tile that lights up when it is first stood on, and is gone two seconds later.</summary>
public sealed class HexagonController : Component
{
    private const float Fuse = 2;

    /// <summary>Touched, and about to vanish.</summary>
    public bool isActive;

    /// <summary>The lit look.</summary>
    public required Node higObject;

    /// <summary>The usual look.</summary>
    public required Node hexagon;

    public void OnExplode() => higObject.ScaleTo(1.2f, 0.1f).Then(() => OptimizeTool.SetActive(Node, false));

    protected override void OnContact(Contact contact)
    {
        if (isActive || !contact.Other.IsCharacter())
            return;
        isActive = true;
        Run(Vanish());
        if (contact.Other.Get<Player>() is not { } character)
            return;
        character.characterAudio.PlaySound(CharacterAudio.Grab, character.dataPlayer.isPlayer ? 1 : 0.3f);
        character.botController?.target = null;
    }

    private IEnumerable<Wait> Vanish()
    {
        yield return GameManager.RoundStart;
        OptimizeTool.SetActive(hexagon, false);
        OptimizeTool.SetActive(higObject, true);
        yield return Wait.Seconds(Fuse);
        OnExplode();
    }
}
