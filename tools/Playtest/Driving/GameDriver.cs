using System.Diagnostics.CodeAnalysis;
using Hullabaloo.Engine;
using Hullabaloo.Engine.Input;
using Hullabaloo.Engine.Scenes;
using Hullabaloo.Engine.Timing;
using Hullabaloo.Engine.Ui;
using Hullabaloo.Game;
using Hullabaloo.Game.Content.Tables;
using Hullabaloo.Game.Core.Save;
using Hullabaloo.Game.Core.State;
using Hullabaloo.Game.Platform;
using Hullabaloo.Game.Services;
using Hullabaloo.Game.Shell;

namespace Hullabaloo.Playtest.Driving;

/// <summary>The real game under a manual clock, worked through keys and pointers. The tool and the tests share it.</summary>
public sealed partial class GameDriver : IDisposable
{
    public static readonly DateTime FirstDay = new(2026, 3, 2, 12, 0, 0, DateTimeKind.Utc);

    private readonly long seed;
    private readonly string language;
    private readonly bool touch;
    private readonly Func<Device, Device>? refit;
    private int starts;

    /// <summary>Starts the game; it boots with its first frames.</summary>
    /// <param name="refit">Swaps parts of the pretend device, at each start.</param>
    public GameDriver(
        long seed = 1,
        MemoryStorage? storage = null,
        string language = "en",
        bool touch = false,
        Func<Device, Device>? refit = null
    )
    {
        (this.seed, this.language, this.touch, this.refit) = (seed, language, touch, refit);
        Storage = storage ?? new MemoryStorage();
        Log.Written += Record;
        Start();
    }

    public World World { get; private set; }
    public Device Device { get; private set; }
    public MemoryStorage Storage { get; }
    public ScriptedAds Ads { get; } = new();
    public PretendServices Services { get; } = new();

    /// <summary>The calendar. It stands still until it is moved.</summary>
    public DateTime Today { get; set; } = FirstDay;

    public List<string> Errors { get; } = [];

    public StageManager Root => StageManager.Instance;
    public DataBase State => Root.databaseHolder.database;

    /// <summary>The state as the save file has it.</summary>
    public DataBase Saved => SaveFormat.Decode(Storage.Files[JsonConverter.FileName])!;

    public UiSystem Ui => World.Get<UiSystem>();

    /// <summary>A returning player's game, at home, with the first-run prompts behind them.</summary>
    /// <param name="edit">Changes the save that the game starts from.</param>
    public static GameDriver AtHome(
        Action<DataBase>? edit = null,
        long seed = 1,
        string language = "en",
        bool touch = false,
        Func<Device, Device>? refit = null
    )
    {
        var state = StartingState.Create();
        state.playerInfo.playerName = "Player#2468";
        state.tutorial = new TutorialDatabase
        {
            stepPlay = 3,
            isHasShowLevel = true,
            isHasShowQuest = true,
        };
        edit?.Invoke(state);
        var storage = new MemoryStorage { Files = { [JsonConverter.FileName] = SaveFormat.Encode(state) } };
        var preferences = new Preferences(storage);
        preferences.SetInt(MoveDemoForWin.ShownKey, 1);
        preferences.SetInt(RatePanel.ShownKey, 1);
        return new GameDriver(seed, storage, language, touch, refit).WaitForHome();
    }

    /// <summary>Closes the game and starts it again on the same data, as far as the home scene.</summary>
    public GameDriver Restart()
    {
        var screen = World.ScreenSize;
        World.Dispose();
        Start();
        World.ScreenSize = screen;
        return WaitForHome();
    }

    public GameDriver Wait(float seconds)
    {
        World.Run(seconds);
        return this;
    }

    /// <exception cref="TimeoutException">The condition did not come about in that much game time.</exception>
    public GameDriver WaitUntil(Func<bool> condition, float seconds = 30)
    {
        for (var frames = seconds * Time.FramesPerSecond; !condition(); frames--)
        {
            if (frames <= 0)
                throw new TimeoutException($"Still waiting after {seconds} s. {string.Join('\n', Errors.Take(3))}");
            World.Tick();
        }
        return this;
    }

    public GameDriver WaitForHome() =>
        WaitUntil(() => World.Scenes is { ActiveIndex: SceenName.STAGE, IsLoading: false }).Wait(0.1f);

    /// <summary>Whether a widget at that path of names is there and could be pressed now.</summary>
    public bool CanClick(string path) => PointOn(path) is not null;

    /// <summary>Clicks a widget, waiting a little for it to come within reach as a player would.</summary>
    public GameDriver Click(string path, float patience = 5)
    {
        try
        {
            WaitUntil(() => CanClick(path), patience);
        }
        catch (TimeoutException timeout)
        {
            var others = Ui.Pressable().Select(pressable => pressable.Widget.Node.Path);
            throw new TimeoutException(
                $"Cannot click \"{path}\", only: {string.Join(", ", others)}. {timeout.Message}"
            );
        }
        return Click(PointOn(path)!.Value);
    }

    public GameDriver Click(Vector2 pixel)
    {
        World.Input.Point(PointerPhase.Down, pixel);
        World.Input.Point(PointerPhase.Up, pixel);
        World.Tick();
        return this;
    }

    /// <summary>Presses a key and lets go of it, for two frames: long enough for a physics step to see it.</summary>
    public GameDriver Tap(Key key)
    {
        World.Input.Press(key);
        World.Input.Release(key);
        World.Tick();
        World.Tick();
        return this;
    }

    public void Dispose()
    {
        World.Dispose();
        Log.Written -= Record;
    }

    [MemberNotNull(nameof(World), nameof(Device))]
    private void Start()
    {
        var device = new Device
        {
            Storage = Storage,
            Preferences = new Preferences(Storage),
            Language = language,
            HasKeyboard = !touch,
            Ads = Ads,
            Consent = Services,
            Analytics = Services,
            Notifications = Services,
            Store = Services,
            Network = Services,
        };
        Device = refit?.Invoke(device) ?? device;
        World = new World(seed + 1_000_000L * starts++) { Calendar = () => Today };
        HullabalooGame.Start(World, Device);
    }

    private Vector2? PointOn(string path) => Ui.Find(path) is { IsPressable: true } widget ? Ui.Reach(widget) : null;

    private void Record(LogLevel level, string message)
    {
        if (level == LogLevel.Error)
            Errors.Add(message);
    }
}
