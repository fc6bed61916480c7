namespace Hullabaloo.Game.Maps.Platforms;

/// <summary>A tile that sinks away from whoever steps on it, unless it is its row's solid one: that shines for a while.</summary>
public sealed class FakeFlatform : Component
{
    private const float Bottom = -20;
    private const float SinkSeconds = 20;
    private const float RevealSeconds = 30;

    public bool isFixed;

    /// <summary>On its way down, or back up.</summary>
    public bool isDroping;

    /// <summary>A trigger, unless the tile is solid.</summary>
    public required BoxCollider boxCollider;

    /// <summary>Its place in its row.</summary>
    public required int idFlatform;
    public required Material matYellow;
    public required Material matNormal;
    public required MeshRenderer meshRenderer;

    /// <summary>Shining.</summary>
    public bool isChanging;

    public void MakeSolid() => (isFixed, boxCollider.IsTrigger) = (true, false);

    public void OnDrop()
    {
        if (isDroping)
            return;
        isDroping = true;
        Node.MoveYTo(Bottom, SinkSeconds).Loop(2, LoopType.Yoyo).Then(() => isDroping = false);
    }

    public IEnumerable<Wait> ChangeMaterial()
    {
        (isChanging, meshRenderer.Material) = (true, matYellow);
        yield return Wait.Seconds(RevealSeconds);
        (isChanging, meshRenderer.Material) = (false, matNormal);
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Node.IsCharacter())
            OnDrop();
    }

    protected override void OnContact(Contact contact)
    {
        if (!isChanging && contact.Other.IsCharacter())
            Run(ChangeMaterial());
    }
}
