namespace Hullabaloo.Game.Characters;

/// <summary>The tag over a character. Once it has been far from the human it stays hidden until something shows it.</summary>
public sealed class NameManager : Component
{
    private const float SqrReadingDistance = 100;

    public required WorldLabel textName;

    /// <summary>Marks the human.</summary>
    public required Node arrow;

    public void Init(string name) => textName.Text = name;

    public void SetMainPlayer() => OptimizeTool.SetActive(arrow, true);

    public void SetOtherPlayer() => OptimizeTool.SetActive(textName.Node, true);

    protected override void OnFrame()
    {
        var round = GameManager.Instance;
        if (!round.isEndGame && OptimizeTool.SqrDistance(round.player.Node, Node) > SqrReadingDistance)
            OptimizeTool.SetActive(Node, false);
    }
}
