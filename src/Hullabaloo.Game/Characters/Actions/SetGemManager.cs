namespace Hullabaloo.Game.Characters.Actions;

/// <summary>A character's gem bag, filled by a swing at the rock.</summary>
public sealed class SetGemManager : Component
{
    /// <summary>The rock's place among the map's points.</summary>
    public const int RockIndex = 2;

    private const float SqrReach = 6.25f;

    public required Player player;

    /// <summary>A swing is under way.</summary>
    public bool isActive;

    private bool _isFull;

    public bool isFull
    {
        get => _isFull;
        set
        {
            if (_isFull == value)
                return;
            _isFull = value;
            OptimizeTool.SetActive(player.grabEnemyObject[Player.EggOrEmptyBag], !value);
            OptimizeTool.SetActive(player.grabEnemyObject[Player.FullBag], value);
            AnimatorHelper.SetBoolIfChanged(player.animator, "Grab", value);
            player.IS_GRAB = value;
        }
    }

    /// <summary>The moment at which the pick strikes.</summary>
    public void EventMine()
    {
        if (isFull)
            return;
        isActive = false;
        player.characterAudio.PlaySound(CharacterAudio.Grab, 1);
        if (OptimizeTool.SqrDistance(Node, player.GM.itemPosList[RockIndex]) <= SqrReach)
            isFull = true;
    }

    public void ResetGem() => isFull = false;
}
