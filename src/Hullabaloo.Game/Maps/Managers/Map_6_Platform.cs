namespace Hullabaloo.Game.Maps.Managers;

/// <summary>An ice tile. At the first step on it, it shatters or shows that it holds.</summary>
public sealed class Map_6_Platform : Component
{
    /// <summary>It is its row's real tile.</summary>
    public bool isInitReal;

    /// <summary>It has been seen to hold.</summary>
    public bool isRealDetect;

    /// <summary>It has shattered.</summary>
    public bool isFakeDetect;
    public required ParticleSystem deleteFx;
    public required Material realMaterial;
    public required MeshRenderer meshRenderer;
    public required BoxCollider boxCollider;

    public bool IsTried => isRealDetect || isFakeDetect;

    public void SetReal() => meshRenderer.Material = realMaterial;

    public IEnumerable<Wait> DeletePlatform()
    {
        deleteFx.Play();
        meshRenderer.Enabled = boxCollider.Enabled = false;
        yield return Wait.Seconds(0.5f);
        OptimizeTool.SetActive(Node, false);
    }

    protected override void OnContact(Contact contact)
    {
        if (IsTried || !contact.Other.IsCharacter())
            return;
        (isRealDetect, isFakeDetect) = (isInitReal, !isInitReal);
        if (isInitReal)
            SetReal();
        else
            Run(DeletePlatform());
    }
}
