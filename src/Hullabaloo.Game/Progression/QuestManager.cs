/*
 * Drives the quest panel from the saved day and week. OnInit renews whichever has run out, then
 * fills the labels and the bar, builds a row for each unfinished daily quest and sets up the
 * weekly slots. OnOpen and OnClose slide the panel and turn the camera, while _AddStar saves
 * earned stars, animates the total and opens the slots it reaches. The rows in dailyQuestLines are
 * also what QuestButton counts for its warning.
 */
namespace Hullabaloo.Game.Progression;

/// <summary>The weekly half of the quest panel.</summary>
public sealed record WeeklyQuest(
    Label text_currentStar,
    Slider slider_Process,
    Label timeToReset,
    WeeklyQuestSlot[] weeklyQuestSlots
);

/// <summary>The daily half of the quest panel.</summary>
/// <param name="questLinePrefabs">Builds a row.</param>
public sealed record DailyQuest(Func<DailyQuestLine> questLinePrefabs, Node questListTransform, Label timeToReset);

/// <summary>The quest panel. On coming home it also starts a new day or week, if one is due.</summary>
public sealed class QuestManager : Component
{
    public const float OpenX = 343;
    public const float ClosedX = -814;
    /// <summary>
    /// Sets both the bar's full length and the threshold of each slot, so the two stay in step.
    /// </summary>
    public const int StarsPerSlot = 500;

    private const int WeekDays = 7;
    private const float CameraYaw = -18;
    private const float SlideSeconds = 0.5f;
    private const float CountSeconds = 1;

    public required WeeklyQuest weeklyQuest;
    public required DailyQuest dailyQuest;
    public required Button btn_back;
    public required AddStarFx starFx;
    public required Widget mainRect;
    public readonly List<DailyQuestLine> dailyQuestLines = [];
    public bool isOpen;

    private static QuestInfoManager Quests => StageManager.Instance.databaseHolder.questInfoManager;
    private static DailyQDatabase Day => StageManager.Instance.databaseHolder.database.quest.dailyQDatabase;
    private static WeeklyQuestData Week => StageManager.Instance.databaseHolder.database.quest.weeklyQuestData;

    /// <summary>
    /// Counts calendar days in UTC, not spans of 24 hours: a week begun 3 dates ago has 4 left. It
    /// turns negative at 8 dates, which is what OnInit tests for.
    /// </summary>
    private static int DaysLeft => WeekDays - (Time.UtcNow.Date - Week.matchTime.Date).Days;

    public async Task OnInit()
    {
        if (DaysLeft < 0)
            await Quests.ResetWeekenQuest();
        // A saved quest whose id has no row in the table could not be described or rewarded, so
        // one such quest redraws the whole day.
        var hasUnknownQuest = Day.dailyQuestItems.Any(item => Quests.GetDailyQuest(item.idQuest) is null);
        if (Day.matchTime.Date != Time.UtcNow.Date || hasUnknownQuest)
            await Quests.ResetDaily();

        // Any reset is done by now, so matchTime falls on today and this is the time to the next
        // UTC midnight: at 21:30 it reads 2H 30M.
        var rest = Day.matchTime.Date.AddDays(1) - Time.UtcNow;
        dailyQuest.timeToReset.Text = $"{rest.Hours}H {rest.Minutes}M ";
        weeklyQuest.timeToReset.Text = $"{DaysLeft} DAY";
        weeklyQuest.slider_Process.Max = StarsPerSlot * WeeklyQuestData.SlotCount;
        weeklyQuest.slider_Process.Value = Week.currentStar;
        weeklyQuest.text_currentStar.Text = $"{Week.currentStar}";
        AddDailyQuest();
        SetWeekend();
        CheckSlotWeekenComplete();
    }

    /// <summary>
    /// Appends without clearing the list or its parent, so a second call would show the same quests
    /// twice.
    /// </summary>
    public void AddDailyQuest()
    {
        foreach (var item in Day.dailyQuestItems.Where(item => !item.isCompleted))
        {
            var line = dailyQuest.questLinePrefabs();
            dailyQuest.questListTransform.Adopt(line.Node);
            line.Init(item, isAllowClaim: true);
            dailyQuestLines.Add(line);
        }
        UpdateDaily();
    }

    public void UpdateDaily()
    {
        foreach (var line in dailyQuestLines)
            line.UpdateQuest();
    }

    /// <summary>
    /// Pairs slots with rewards by position, so weekendRewards needs at least as many entries as
    /// there are slots.
    /// </summary>
    public void SetWeekend()
    {
        foreach (var (index, slot) in weeklyQuest.weeklyQuestSlots.Index())
            slot.OnInit(Quests.weekendRewards[index]);
    }

    /// <summary>Opens the slots that the week's stars have reached.</summary>
    public void CheckSlotWeekenComplete()
    {
        // Whole division drops the part-filled slot: 1200 stars open the first 2. A count beyond
        // the last slot simply takes them all.
        foreach (var slot in weeklyQuest.weeklyQuestSlots.Take(Week.currentStar / StarsPerSlot))
            slot.OnActive();
    }

    public void _AddStar(int starValue, Node starRect)
    {
        starFx.OnActive(starRect);
        // Saved before anything is animated, so the reads of Week.currentStar below already give
        // the new total.
        Quests.SetCurrentStar(starValue);
        var total = weeklyQuest.text_currentStar;
        // A count still running from an earlier claim would go on writing to the same label.
        total.Node.KillTweens();
        Tween.Value(
            total.Node,
            Week.currentStar - starValue,
            Week.currentStar,
            CountSeconds,
            stars => total.Text = $"{stars:N0}"
        );
        weeklyQuest.slider_Process.ValueTo(Week.currentStar, CountSeconds);
        CheckSlotWeekenComplete();
    }

    public void OnOpen()
    {
        Slide(OpenX, CameraYaw).Eased(Ease.OutBounce);
        isOpen = true;
        weeklyQuest.slider_Process.ValueTo(Week.currentStar, CountSeconds);
        UpdateDaily();
    }

    public void OnClose()
    {
        Slide(ClosedX, cameraYaw: 0);
        isOpen = false;
    }

    protected override void OnCreate() => btn_back.Clicked += OnClose;

    private Tween Slide(float x, float cameraYaw)
    {
        SoundEffects.Click();
        ViewManager.TurnCamera(cameraYaw);
        // Stops a slide that is still under way, so that opening and closing in quick succession
        // don't pull the panel both ways.
        mainRect.Node.KillTweens();
        return mainRect.SlideXTo(x, SlideSeconds);
    }
}
