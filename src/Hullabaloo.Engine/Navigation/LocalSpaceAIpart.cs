namespace Hullabaloo.Engine.Navigation;

/// <summary>An agent that plans on one particular graph, which moves with its node.</summary>
public sealed class LocalSpaceAIpart : NavAgent
{
    public required NavGraph graph;

    private protected override NavGraph Graph => graph;
}
