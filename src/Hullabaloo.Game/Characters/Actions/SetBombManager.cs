namespace Hullabaloo.Game.Characters.Actions;

/// <summary>Drops a bomb in front of a character, and reloads.</summary>
public sealed class SetBombManager : Component
{
    public const float Reload = 8;

    /// <summary>Seconds of reload left.</summary>
    public float timeToReady;

    private bool _isBombReady = true;

    /// <summary>Clearing it starts the reload.</summary>
    public bool isBombReady
    {
        get => _isBombReady;
        set
        {
            var isSpent = _isBombReady && !value;
            _isBombReady = value;
            if (isSpent)
                Run(ResetReadyCorotine());
        }
    }

    /// <summary>The bomb is the map's own: the first of its points holds the template.</summary>
    public void InsBomb()
    {
        if (!isBombReady)
            return;
        var bomb = GameManager.Instance.itemPosList[0].Get<TemplateHolder>()!.template;
        bomb.Spawn(Node.Position + Node.Forward + Node.Up * 0.5f, Quaternion.Identity);
        isBombReady = false;
    }

    public IEnumerable<Wait> ResetReadyCorotine()
    {
        for (timeToReady = Reload; timeToReady >= 0; )
        {
            timeToReady -= Time.Delta;
            yield return Wait.Frame;
        }
        _isBombReady = true;
    }
}

/// <summary>Lets a point of a map stand for something that can be made.</summary>
public sealed class TemplateHolder : Component
{
    public required Template template;
}
