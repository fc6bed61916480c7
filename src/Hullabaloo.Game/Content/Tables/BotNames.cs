/*
 * Holds a pool of names as one block of text and cuts it into an array on request. The text is the
 * sole source, so a name is added or removed there and no count needs updating. A name's index in
 * the array follows its position in the text.
 */
namespace Hullabaloo.Game.Content.Tables;

public static class BotNames
{
    /// <summary>
    /// Commas separate the names and line breaks do not. A line that lost its last comma would
    /// merge two names into one with a line break inside. Spaces within a name survive, as in
    /// Blinky Bo.
    /// </summary>
    private const string List = """
        Bobbin, Pipkin, Wobbles, Noodle, Zuzu, Tumbleton, Fizzwick, Mochi, Doodad, Sprocket, Binky, Jellybop, Kazoo,
        Puddle, Nibbles, Waffle, Giggles, Tater, Bumble, Snickerdoo, Pogo, Momo, Dumpling, Whirligig, Toodles,
        Biscuit, Cogsy, Fuzzle, Poppet, Zigzag, Marzi, Bonbon, Skiddoo, Twizzle, Pickles, Yoyo, Gumdrop, Hopscotch,
        Niblet, Squiggle, Tiddly, Wink, Crumpet, Boing, Fandango, Lollo, Muffin, Oodles, Pompom, Quibble, Razzle,
        Scooter, Tofu, Umpah, Velvetoes, Wiggly, Xylo, Yumyum, Zippy, Acorn, Blinky Bo, Chuckles, Dizzy, Eggbert,
        Flapjack, Gizmo, Hiccup, Inky, Jamjar, Kipper, Loopy, Mittens, Nutmeg, Ollie Oop, Peanut, Quacker, Rumble,
        Sniffles, Tinker, Upsydaisy, Vroom, Whisker, Yodel, Zoodle, Apricot, Bloop, Clover, Dandy, Elbows, Fiddle,
        Goober, Honk, Itsy, Jingle, Kiwi, Lentil, Mango, Nacho, Okra, Pudding, Quill, Radish, Sprout, Turnip, Ukulele,
        Vanilla, Walnut, Yam, Ziti, Bubbles77, CaptainSock, MissMarble, SirHops, LadyLoop, DrDoodle, ProfPuddle,
        TinyTuba, BigButton, LilLadle, OldOtto, SunnySide, MoonMuffin, StarSnack, CloudHop, RainBoots, SnowPea,
        WindUpWill, KeyKat, TickTock, TinToes, BrassBean, CopperPop, RustyRoo, ShinyShoe, BoltBuddy, WingNut,
        SpringRoll, GearBear, CoilyCo, LatchKey, Bounce99, Hop2It, Zoom42, Dash88, Skip123, Twirl7, Flip360, Roll4Fun,
        Jump4Joy, Spin55, NotABot, TotallyHuman, JustHere, OopsAgain, WaitForMe, AlmostWon, BrbSnack, OneMoreGo,
        MindTheGap, AfterYou, Pimpim, Lulubell, Kikiriki, Tototo, Nananoo, Bimbam, Didoo, Fofo, Gaga Goo, Huhu,
        Jojobee, Kokomo, Lalaloo, Mimimoo, Nonono, Papaya, Riri, Sasapop, Tutu, Vavoom, FoxTrot, PandaPop, OtterPot,
        LlamaJam, KoalaCola, DuckDuck, GooseLoose, FroggyTop, NewtFlute, MoleHole, SlothDash, SnailMail, BeeBop,
        AntEater, BatHat, CrabCab, EelWheel, OwlTowel, PugMug, YakPack, Toastie, Crouton, Pretzel, Churro, Gnocchi,
        Samosa, Wonton, Falafel, Brioche, Scone, Sorbet, Toffee, Fudgy, Nougat, Praline, Custard, Trifle, Cobbler,
        Strudel, Macaron, Confetti, Streamer, Pinwheel, Kaleido, Tambourine, Maraca, Bongo, Banjo, Piccolo, Cymbal,
        Hooray, Yippee, Tadaa
        """;

    /// <summary>
    /// Splits the text again on each read and returns a new array. Trimming strips the line break
    /// before a line's first name but keeps empty entries, so a comma after the last name would add
    /// an empty one.
    /// </summary>
    public static string[] All => List.Split(',', StringSplitOptions.TrimEntries);
}
