namespace Hullabaloo.Game.Maps.Creatures;

/// <summary>The guard: once let out it hunts the nearest character, and never strays more than 15 m from home.</summary>
public sealed class MonsterController : HuntingMonster
{
    /// <summary>The place of its home among the map's points.</summary>
    public const int Home = 2;
    private const float SqrLeash = 225;
    private const float Patience = 10;

    /// <summary>Seconds until it gives up a chase.</summary>
    public float time = Patience;

    private static GameManager Round => GameManager.Instance;

    public void Init()
    {
        Node.SetParent(null);
        isActive = true;
    }

    public void FindTarget() =>
        target = Round.playerList.NearestTo(this, static (other, _) => other.dataPlayer.quailitied)?.Node;

    public void FindNewTarget()
    {
        if (time < 0)
            (target, time) = (null, Patience);
        else
            time -= Time.Delta;
    }

    public override void Attack()
    {
        target = null;
        base.Attack();
    }

    protected override void OnFrame()
    {
        if (!isActive)
            return;
        var home = Round.itemPosList[Home];
        if (SqrDistanceTo(home) > SqrLeash)
        {
            WalkTo(home);
            target = null;
        }
        else if (target is null)
            FindTarget();
        else if (SqrDistanceTo(target) < SqrReach)
            StrikeAt(target);
        else
        {
            FindNewTarget();
            if (target is not null)
                WalkTo(target);
        }
    }
}

/// <summary>The guard's pen. The first character to come near lowers its five gates, one a second, and lets it out.</summary>
public sealed class ActiveMonster : Component
{
    /// <summary>The places of the gates among the map's points.</summary>
    public static readonly Range Gates = 3..8;

    public bool isActived;
    public required MonsterController monsterController;

    protected override void OnTriggerEnter(Collider other)
    {
        if (isActived || !other.Node.IsCharacter())
            return;
        isActived = true;
        Run(Release());
    }

    private IEnumerable<Wait> Release()
    {
        foreach (var gate in GameManager.Instance.itemPosList[Gates])
        {
            gate.MoveLocalYTo(0, 1);
            yield return Wait.Seconds(1);
        }
        monsterController.Init();
    }
}
