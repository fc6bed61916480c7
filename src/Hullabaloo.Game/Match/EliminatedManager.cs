/*
 * Runs the ceremony between a round and its result. Init starts Begin, which first fixes each
 * roster entry's qualified flag, then fills the podium slots and hands over to ActiveElimited.
 * That reveals the verdicts, takes the losers off the shared match roster, raises the round index
 * and runs one of three endings. The order matters because both the podium lookup and the quota
 * are worked out from the current round and the roster size, so they must be read before either
 * changes.
 */
namespace Hullabaloo.Game.Match;

/// <summary>The podium slots of one round; slot i shows roster entry i.</summary>
public sealed record TotalPlatform(EliminatedFlatform[] platforms_Round);

/// <summary>The ceremony after a round: it settles who goes on, shows it on the podium and leads to the result.</summary>
public sealed class EliminatedManager : Component
{
    /// <summary>By round index.</summary>
    public required TotalPlatform[] totalPlatform;

    /// <summary>Shows how many are still in the match.</summary>
    public required Label countPlayer;

    /// <summary>The ceremony's camera.</summary>
    public required Node cameraPos;

    private static GameManager gm => GameManager.Instance;
    private static StageManager sm => StageManager.Instance;
    private static PvpManager Match => sm.pvpManager;

    /// <summary>The slots on which somebody stands.</summary>
    private EliminatedFlatform[] TakenSlots =>
        [.. totalPlatform[Match.currentRound].platforms_Round.Take(Match.dataPlayers.Count)];

    public void Init()
    {
        OptimizeTool.SetActive(Node, true);
        Launch(Begin());
    }

    /// <summary>Forces the number of qualified players to the quota, in roster order, the human like any other.</summary>
    public async Task BanlaceQuailifiedPlayer()
    {
        // Positive when too many have qualified, negative when too few. In round index 0 the quota
        // is 16, so 20 qualified give 4 and the first four of them lose the flag; 13 give -3 and
        // the first three without it gain it. Zero takes nobody.
        var surplus = Match.dataPlayers.Count(entry => entry.quailitied) - Match.GetQuilifiedNumber();
        var tooMany = surplus > 0;
        foreach (var entry in Match.dataPlayers.Where(entry => entry.quailitied == tooMany).Take(Math.Abs(surplus)))
            entry.quailitied = !tooMany;
        await NextFrame();
    }

    /// <summary>The rule of the survival maps.</summary>
    public Task SetElimitedWithElimited() => BanlaceQuailifiedPlayer();

    /// <summary>The rule of the races.</summary>
    public Task SetElimitedWithRunLine() => BanlaceQuailifiedPlayer();

    /// <summary>The side with the lower score goes out; a tie is tossed for.</summary>
    public async Task SetElimitedWithTeam()
    {
        // Only the sign counts: 3 against 1 is positive, so side 1 loses. The index into teamDatas
        // is compared with each entry's teamId below, so the two must agree.
        var lead = Match.teamDatas[0].TeamScore.CompareTo(Match.teamDatas[1].TeamScore);
        var losers = lead switch
        {
            > 0 => 1,
            < 0 => 0,
            _ => Rng.Range(0, 2),
        };
        foreach (var entry in Match.dataPlayers)
            entry.quailitied = entry.teamId != losers;
        await NextFrame();
    }

    public void SetAllPlatform()
    {
        // Pairs slot and entry by index and stops at the shorter side, so slots beyond the roster
        // are not touched.
        foreach (var (slot, entry) in TakenSlots.Zip(Match.dataPlayers))
        {
            slot.Init(entry);
            OptimizeTool.SetActive(slot.Node, true);
        }
    }

    public IEnumerable<Wait> ActiveElimited()
    {
        DataUser.isMinigameReady = true;
        // Must be read before currentRound is raised below. With five rounds, index 4 is the last;
        // a custom match has just one round.
        var isFinal = Match.currentRound >= PvpManager.RoundCount - 1 || Match.custommMap.isCustomMap;
        // This is the match's own list, not a copy, so removals here carry over to the next round.
        var roster = Match.dataPlayers;
        countPlayer.Text = roster.Count.ToString();
        sm.audioManager.PlayInter(JingleIndex.Fanfare, 1);
        yield return Wait.Seconds(3);

        // Has to come before the removals: the slots are counted from the roster's size, and the
        // human may be among those about to leave it.
        var humanSlot = RevealVerdicts();
        // FindAll builds a separate list, which lets the loop remove from the roster while the
        // counter ticks down one by one.
        foreach (var entry in roster.FindAll(entry => !entry.quailitied))
        {
            roster.Remove(entry);
            countPlayer.Text = roster.Count.ToString();
            yield return Wait.Seconds(0.1f);
        }
        // From here on the index means rounds played, which is how the result panel reads it for
        // ticks and rewards.
        Match.currentRound++;
        yield return Wait.Seconds(1);

        sm.audioManager.PlayInter(JingleIndex.Verdict, 1);
        cameraPos.MoveTo(humanSlot.cameraPoint.Position, 1);
        // Elimination is tested first, so a human who is out loses even in the final round.
        Run(
            humanSlot.isEliminated ? Lose()
            : isFinal ? Win(humanSlot)
            : GoOn(humanSlot)
        );
    }

    private async Task Begin()
    {
        // On custom matches and on MAP_19 the flags stay as the round left them, with no balancing
        // to a quota. Team maps are tested first below, so the score decides there even in a
        // custom match.
        var isBalanced = !Match.custommMap.isCustomMap && gm.mapID is <= MapID.MAP_22 and not MapID.MAP_19;
        if (gm.mapMechanism.gameType == GameType.Team)
            await SetElimitedWithTeam();
        else if (isBalanced && gm.mapMechanism.gameType == GameType.Eliminated)
            await SetElimitedWithElimited();
        else if (isBalanced)
            await SetElimitedWithRunLine();
        SetAllPlatform();
        Run(ActiveElimited());
    }

    /// <summary>
    /// Each slot records its verdict in isEliminated, which later picks the ending. First throws if
    /// no slot holds the human, so the human must still be on the roster.
    /// </summary>
    private EliminatedFlatform RevealVerdicts()
    {
        var slots = TakenSlots;
        foreach (var slot in slots)
        {
            if (slot.playerInfo.isPlayer)
                Log.Info("Player ID: True");
            if (slot.playerInfo.quailitied)
                slot.OnQuailited();
            else
                slot.OnElimiated();
        }
        SoundEffects.Play(SfxIndex.Elimination);
        return slots.First(slot => slot.playerInfo.isPlayer);
    }

    private IEnumerable<Wait> Lose()
    {
        gm.uiManager.winnerBanner.ShowBanner(isWinner: false);
        Run(gm.uiManager.questShowEndGame.Init());
        yield return Wait.Seconds(3);
        gm.uiManager.gameCompletePanel.OnShow(isEndGame: true);
    }

    private IEnumerable<Wait> Win(EliminatedFlatform slot)
    {
        OptimizeTool.SetActive(slot.confettiFx, true);
        SoundEffects.Play(SfxIndex.Success);
        sm.databaseHolder.questInfoManager.AddQuestToCache(QuestID.WinMatch, 1);
        OptimizeTool.SetActive(slot.crown, true);
        gm.uiManager.winnerBanner.ShowBanner(isWinner: true);
        Run(gm.uiManager.questShowEndGame.Init());
        yield return Wait.Seconds(5);
        gm.uiManager.gameCompletePanel.OnShow(isEndGame: true);
        gm.uiManager.ratePanel.OnShow();
    }

    private IEnumerable<Wait> GoOn(EliminatedFlatform slot)
    {
        OptimizeTool.SetActive(slot.confettiFx, true);
        yield return Wait.Seconds(3);
        gm.uiManager.gameCompletePanel.OnShow(isEndGame: false);
    }
}
