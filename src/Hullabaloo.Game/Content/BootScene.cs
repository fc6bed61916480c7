/*
 * Puts the starting scene together by hand: the global screens with their splash, then a root node
 * that carries the managers. State, Audio and Teams make the larger pieces, and StageManager
 * receives references to nearly everything built here. What two objects share, such as the holder
 * and the prompts, is made first and passed on. The content itself comes from the static tables,
 * and the services of the platform from device.
 */
using Hullabaloo.Game.Content.Art;
using Hullabaloo.Game.Content.Lang;
using Hullabaloo.Game.Content.Models;
using Hullabaloo.Game.Content.Screens;
using Hullabaloo.Game.Content.Sound;
using Hullabaloo.Game.Content.Tables;

namespace Hullabaloo.Game.Content;

/// <summary>The first scene: the root object with all its managers, behind the loading screen.</summary>
public static class BootScene
{
    /// <summary>
    /// The length of sfxSources, with a separate AudioSource for each entry.
    /// </summary>
    private const int EffectSources = 4;

    public static void Build(Node scene, Device device)
    {
        GlobalScreens.Build(scene, withSplash: true);
        var root = scene.AddChild("root");
        root.Add(new MobileNofity { notifications = device.Notifications });
        // Made once and kept in a local, because JsonConverter and StageManager must both work on
        // this same instance.
        var holder = root.Add(State(root));
        // Has to come before StageManager: Message goes to JsonConverter and Offline becomes
        // internetCheck.
        var prompts = ServiceScreens.Build(root);
        // The initialiser is evaluated in full before the outer Add runs, so the components added
        // inside it are on the root, in the order written, before StageManager joins them. Moving
        // an entry changes that order.
        root.Add(
            new StageManager
            {
                device = device,
                isPCGame = device.HasKeyboard,
                databaseHolder = holder,
                jsonConverter = root.Add(
                    new JsonConverter
                    {
                        device = device,
                        databaseHolder = holder,
                        messagePopup = prompts.Message,
                    }
                ),
                audioManager = root.Add(Audio(root)),
                adsManager = root.Add(new AdsManager { network = device.Ads }),
                analyticsEventManager = root.Add(new AnalyticsEventManager { analytics = device.Analytics }),
                iAReview = root.Add(new IAReview { _reviewManager = device.Store }),
                internetCheck = prompts.Offline,
                pvpManager = root.Add(new PvpManager { teamDatas = Teams() }),
                player = CharacterTemplates.Human,
                debugManager = root.Add(new DebugManager()),
                poolerManager = root.AddChild("pools").Add(new PoolerManager { listPool = Ammunition.Pools }),
                language = root.Add(
                    new Language
                    {
                        systemLanguage = device.Language,
                        loadPack = LanguagePacks.Load,
                        FontEnglishS = LanguagePacks.EnglishFonts,
                    }
                ),
                addressableManager = root.Add(
                    new AddressableManager
                    {
                        assestOnline = root.Add(ItemCatalogue.Create()),
                        backgroundOnline = root.Add(new BackgroundOnline { backgrounds = Pictures.Maps }),
                    }
                ),
                skinPlayerManager = root.Add(ItemCatalogue.Materials()),
                skinAvatarData = root.Add(ItemCatalogue.Avatars()),
            }
        );
    }

    /// <summary>
    /// Adds QuestInfoManager and LevelRewardInfo to the root as a side effect, but only returns the
    /// holder. Build adds that afterwards, so those two come before it on the root.
    /// </summary>
    private static DatabaseHolder State(Node root) =>
        new()
        {
            database = StartingState.Create(),
            poolPacks = PackTable.All,
            botNames = BotNames.All,
            questInfoManager = root.Add(
                new QuestInfoManager { dailyInfoQuests = QuestTable.Daily, weekendRewards = QuestTable.Weekly }
            ),
            levelRewardInfo = root.Add(
                new LevelRewardInfo
                {
                    levelInfo = LevelTable.Thresholds,
                    rewardBasics = LevelTable.FirstRow,
                    rewardPremiums = LevelTable.SecondRow,
                    rankSprite = LevelTable.RankIcons,
                }
            ),
        };

    /// <summary>
    /// Music and jingles get child nodes of their own, while the effect sources sit on the root
    /// itself. Only the music loops. The manager is returned without being added, which is left to
    /// Build.
    /// </summary>
    private static AudioManager Audio(Node root) =>
        new()
        {
            mapClips = Music.Tracks,
            interestialClips = Music.Jingles,
            sfxClips = Sfx.Interface,
            bgmSource = root.AddChild("music").Add(new AudioSource { Loop = true }),
            interSource = root.AddChild("jingles").Add(new AudioSource()),
            sfxSources = [.. Enumerable.Range(0, EffectSources).Select(_ => root.Add(new AudioSource()))],
        };

    /// <summary>
    /// Each TeamId equals its place in the array, so keep the two in step when the list changes.
    /// </summary>
    private static TeamData[] Teams() =>
        [new() { TeamId = 0, TeamColor = Color.Hex(0x7CCBFF) }, new() { TeamId = 1, TeamColor = Color.Hex(0xFF93C8) }];
}
