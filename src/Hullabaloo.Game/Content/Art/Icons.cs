/*
 * Gives the game's icons as shared static sprites, whose drawings are SVG texts embedded in the
 * assembly. Each field calls Load with a file name, and Load hands Sprite.FromSvg a function that
 * opens the resource and returns its text. Emotes and PackArt call Load directly for the emote
 * drawings, which have no field here.
 */
namespace Hullabaloo.Game.Content.Art;

/// <summary>The files of the Icons folder: 128 units square, all with the same ink outline, 7 wide.</summary>
public static class Icons
{
    /// <summary>
    /// The name is the whole link between field and file: "ad" is looked up as the resource
    /// Icons/ad, without an extension. Load does not check it, so a misspelt name passes here and
    /// fails only when the sprite's function runs.
    /// </summary>
    public static readonly Sprite Ad = Load("ad");
    /// <summary>
    /// File names are in lower case with a hyphen between words, so ArrowDown is "arrow-down".
    /// </summary>
    public static readonly Sprite ArrowDown = Load("arrow-down");
    public static readonly Sprite ArrowLeft = Load("arrow-left");
    public static readonly Sprite ArrowRight = Load("arrow-right");
    public static readonly Sprite ArrowUp = Load("arrow-up");
    public static readonly Sprite Ball = Load("ball");
    public static readonly Sprite Bomb = Load("bomb");
    public static readonly Sprite Brush = Load("brush");
    public static readonly Sprite Clock = Load("clock");
    public static readonly Sprite Close = Load("close");
    public static readonly Sprite Coin = Load("coin");
    public static readonly Sprite Coins = Load("coins");
    public static readonly Sprite Cross = Load("cross");
    public static readonly Sprite Crown = Load("crown");
    public static readonly Sprite Egg = Load("egg");
    public static readonly Sprite Emote = Load("emote");
    public static readonly Sprite Exit = Load("exit");
    public static readonly Sprite Exp = Load("exp");
    public static readonly Sprite Flag = Load("flag");
    public static readonly Sprite Gear = Load("gear");
    public static readonly Sprite Gem = Load("gem");
    public static readonly Sprite Gems = Load("gems");
    public static readonly Sprite Gift = Load("gift");
    public static readonly Sprite Gun = Load("gun");
    public static readonly Sprite Hand = Load("hand");
    public static readonly Sprite Home = Load("home");
    public static readonly Sprite Info = Load("info");
    public static readonly Sprite Jump = Load("jump");
    public static readonly Sprite Key = Load("key");
    public static readonly Sprite Kick = Load("kick");
    public static readonly Sprite Level = Load("level");
    public static readonly Sprite Lock = Load("lock");
    public static readonly Sprite Map = Load("map");
    public static readonly Sprite Mouse = Load("mouse");
    public static readonly Sprite Music = Load("music");
    public static readonly Sprite Out = Load("out");
    public static readonly Sprite Pencil = Load("pencil");
    public static readonly Sprite Pet = Load("pet");
    public static readonly Sprite Pick = Load("pick");
    public static readonly Sprite Play = Load("play");
    public static readonly Sprite Players = Load("players");
    public static readonly Sprite Pose = Load("pose");
    public static readonly Sprite Quest = Load("quest");
    public static readonly Sprite Replay = Load("replay");
    public static readonly Sprite Shop = Load("shop");
    public static readonly Sprite Skin = Load("skin");
    public static readonly Sprite Sound = Load("sound");
    public static readonly Sprite Star = Load("star");
    public static readonly Sprite Tag = Load("tag");
    public static readonly Sprite Tick = Load("tick");
    public static readonly Sprite Trophy = Load("trophy");
    public static readonly Sprite Warning = Load("warning");
    public static readonly Sprite Wifi = Load("wifi");
    public static readonly Sprite You = Load("you");

    /// <summary>The icon in the file of that name, read when it is first drawn.</summary>
    public static Sprite Load(string name) =>
        Sprite.FromSvg(() =>
        {
            // Resource names are case-sensitive, and an unknown one gives null rather than an
            // exception. The check on the next line turns that null into an error that names the
            // icon.
            var file = typeof(Icons).Assembly.GetManifestResourceStream($"Icons/{name}");
            // The throw comes before the reader is made, so there is nothing to dispose of on that
            // path. Otherwise disposing of the reader closes the stream too.
            using var reader = new StreamReader(file ?? throw new FileNotFoundException($"No icon is named {name}."));
            // The text is read to its end here because the stream is closed as soon as the
            // function returns.
            return reader.ReadToEnd();
        });
}
