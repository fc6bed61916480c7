/*
 * Assembles the scene that surrounds any map and then has LevelList build the map in it. The work
 * is an iterator, so nothing is made until the caller steps through it, and it pauses once between
 * the shared parts and the map. The GameManager comes first because the level is handed to it, and
 * because the character templates ask its instance which map is played.
 */
using Hullabaloo.Game.Content.Levels;
using Hullabaloo.Game.Content.Levels.Kit;
using Hullabaloo.Game.Content.Models;
using Hullabaloo.Game.Content.Screens;

namespace Hullabaloo.Game.Content;

/// <summary>What every map's scene has: the round's controller, cameras, screens and podium, around the map itself.</summary>
public static class MapScene
{
    public static SceneBuilder Of(MapID map) => scene => Build(scene, map);

    private static IEnumerable<float> Build(Node scene, MapID map)
    {
        var round = scene.AddChild("round");
        var camera = scene.AddChild("camera");
        camera.Add(new Camera { FieldOfView = 58 });
        camera.Add(new AudioListener());
        var intro = scene.AddChild("intro camera").Hidden();
        intro.Add(
            new Camera
            {
                Priority = 5,
                FieldOfView = 58,
                ShadowRange = 70,
            }
        );

        GlobalScreens.Build(scene);
        var manager = round.Add(
            new GameManager
            {
                mapID = map,
                uiManager = MatchScreens.Build(scene, map, intro),
                eliminatedManager = Podium.Build(scene),
                planceManager = scene.AddChild("fall plane").Add(new PlanceManager()),
                noteListOnMap = round.Add(new NoteListOnMap()),
                botSpawnController = round.Add(
                    new BotSpawnController
                    {
                        botPrefabs = CharacterTemplates.Bots(),
                        spawnPosition = round.Add(new SpawnPosition { spawnPos = [] }),
                    }
                ),
            }
        );
        // The caller gets control back here, with the common parts in place; the map is built when
        // it asks for the next step.
        yield return 0.4f;

        // The flight over the map lands at the ordinary camera.
        var level = new Level(scene.AddChild("map"), manager, intro.Add(new FlyOver { Landing = camera }));
        level.Root.Add(new NavGraph());
        // The view starts out behind the human, whichever way the starting place faces.
        level.WithHuman(human => manager.uiManager.fixedTouchField.cameraAngleY = Angles.YawOf(human.Node.Forward));
        LevelList.Build(map, level);
    }
}
