/*
 * Builds the light, sky and fog of a map as presets of one component. A preset sets just the
 * values in which it departs from the component's defaults, so a change to those defaults shows in
 * each preset that leaves them alone. A level builder calls one method, may alter the result, and
 * adds it to its root. Nothing is cached, so MonsterPen can lighten its sun without touching
 * another map.
 */
namespace Hullabaloo.Game.Content.Levels.Kit;

/// <summary>The weathers that maps share. Each is a fresh component, to be adjusted and added to the scene.</summary>
public static class Skies
{
    /// <summary>
    /// Leaves the defaults as they stand; Indoors also reads its sky and ground light from here
    /// before tinting them.
    /// </summary>
    public static Atmosphere Day() => new();

    /// <summary>
    /// The only preset that moves the sun; fog and the amount of cloud stay at their defaults.
    /// </summary>
    public static Atmosphere Sunset() =>
        new()
        {
            SunDirection = new(-0.75f, 0.55f, -0.3f),
            SunColor = Color.Hex(0xE0B27C),
            SkyLight = Color.Hex(0xAC9CD0),
            GroundLight = Color.Hex(0xC08C90),
            Zenith = Color.Hex(0x7458C8),
            Horizon = Color.Hex(0xFFBE8C),
            CloudColor = Color.Hex(0xFFD2BE),
        };

    /// <summary>Moonlit, and still bright enough to play in.</summary>
    public static Atmosphere Night() =>
        new()
        {
            SunColor = Color.Hex(0x9CA4B8),
            SkyLight = Color.Hex(0x8484C8),
            GroundLight = Color.Hex(0x7C64A8),
            Zenith = Color.Hex(0x120E3C),
            Horizon = Color.Hex(0x47409A),
            CloudColor = Color.Hex(0x5650A6),
            Clouds = 0.25f,
            Stars = 1,
            FogStart = 25,
            FogEnd = 240,
        };

    /// <summary>
    /// Needs no cloud colour, as the amount of cloud is 0.
    /// </summary>
    public static Atmosphere Aurora() =>
        new()
        {
            SunColor = Color.Hex(0xA4B4B0),
            SkyLight = Color.Hex(0x8CA4D8),
            GroundLight = Color.Hex(0x80A0C0),
            Zenith = Color.Hex(0x0E1648),
            Horizon = Color.Hex(0x2E5C9E),
            Clouds = 0,
            Stars = 0.8f,
            Aurora = Color.Hex(0x3CFFA8, 0.8f),
        };

    /// <summary>
    /// Fog runs from 120 to 800, against 25 to 240 at night, so far scenery stays clear for longer.
    /// </summary>
    public static Atmosphere Space() =>
        new()
        {
            SunColor = Color.Hex(0xC8C0B4),
            SkyLight = Color.Hex(0x9494D0),
            GroundLight = Color.Hex(0xA478C0),
            Zenith = Color.Hex(0x0A0828),
            Horizon = Color.Hex(0x34206E),
            Clouds = 0,
            Stars = 1,
            FogStart = 120,
            FogEnd = 800,
        };

    /// <summary>A cloudless haze of one colour, for the inside of something huge.</summary>
    public static Atmosphere Indoors(Color haze) =>
        new()
        {
            SkyLight = Color.Lerp(Day().SkyLight, haze, 0.2f),
            GroundLight = Color.Lerp(Day().GroundLight, haze, 0.35f),
            Zenith = (haze * haze).Darker(0.3f),
            Horizon = haze,
            Clouds = 0,
            FogStart = 30,
            FogEnd = 200,
        };
}
