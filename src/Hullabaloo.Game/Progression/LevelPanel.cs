/*
 * Builds the track once in Init, then refreshes the level display each time Open is called. A
 * position in sliderRewardNodes is the level number, and the same number picks the reward in both
 * rows. The cells report back: each one's Init raises countNumberOfReward if it can be claimed,
 * and claiming lowers it.
 */
namespace Hullabaloo.Game.Progression;

/// <summary>The level track: two rows of rewards along a bar, under the player's level and experience.</summary>
public sealed class LevelPanel : Component
{
    /// <summary>Builds a cell.</summary>
    public required Func<LevelRewardItem> slotReward;
    public required Node parentBasic;
    public required Node parentPremium;
    public required ScrollView scrollRect;

    /// <summary>The track's bar.</summary>
    public required Slider slider;
    public required Button closeBtn;

    /// <summary>One for each level.</summary>
    public required SliderRewardNode[] sliderRewardNodes;
    public required Image rankAvatar;
    public required LanguageAssets levelText;

    /// <summary>The experience bar.</summary>
    public required Slider levelSlider;
    public required Label expText;
    public readonly List<LevelRewardItem> listPremiums = [];

    /// <summary>How many rewards can be claimed now.</summary>
    public int countNumberOfReward;

    private static LevelRewardInfo Levels => StageManager.Instance.databaseHolder.levelRewardInfo;

    /// <summary>
    /// Call it once: a second call would add every cell again and count its reward twice.
    /// StageUIManager must already hold this panel, because the cells reach the counter through it.
    /// </summary>
    public void Init()
    {
        var reached = Levels.GetLevel();
        foreach (var (level, node) in sliderRewardNodes.Index())
        {
            node.Init(level);
            if (level <= reached)
                node.Active();
            AddCell(parentBasic, isPremium: false, level);
            listPremiums.Add(AddCell(parentPremium, isPremium: true, level));
        }
    }

    public void Open()
    {
        Node.SetActive(true);
        slider.ValueTo(Levels.GetLevel() + 1, seconds: 1);
        CheckLevel();
        // Levels can outnumber the nodes, so the index stops at the last one.
        scrollRect.CenterOn(sliderRewardNodes[Math.Min(Levels.GetLevel(), sliderRewardNodes.Length - 1)].Node);
    }

    /// <summary>
    /// Experience is a running total, not a count within the level. With requirements 0, 100 and
    /// 250, 120 experience is level 1: the bar spans 100 to 250 and the text reads "120 / 250 EXP".
    /// At the last level both ends of the bar are the same number.
    /// </summary>
    public void CheckLevel()
    {
        var (level, exp) = (Levels.GetLevel(), Levels.GetExp());
        levelText.SetText(TextContent.level_number, level);
        rankAvatar.Sprite = Levels.GetSprite();
        levelSlider.Min = Levels.GetExpRequired(level);
        levelSlider.Max = Levels.GetExpNextLevel(level);
        levelSlider.Value = exp;
        expText.Text = $"{exp} / {Levels.GetExpNextLevel(level)} EXP";
    }

    public void Close() => Node.SetActive(false);

    protected override void OnCreate() => closeBtn.Clicked += Close;

    /// <summary>
    /// Both reward tables need an entry at this level, or the cell's Init throws.
    /// </summary>
    private LevelRewardItem AddCell(Node row, bool isPremium, int level)
    {
        var cell = slotReward();
        row.Adopt(cell.Node).Name = $"cell {level}";
        cell.Init(isPremium, level);
        return cell;
    }
}
