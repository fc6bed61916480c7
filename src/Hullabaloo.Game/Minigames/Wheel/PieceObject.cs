namespace Hullabaloo.Game.Minigames.Wheel;

/// <summary>A piece of the prize wheel. Its pin is a child of its node.</summary>
public sealed class PieceObject : PrizePlace
{
    public PoolItem? pieceFeature => Prize;
}
