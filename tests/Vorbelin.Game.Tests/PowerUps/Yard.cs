/*
 * Builds a scene for tests that need the character on firm ground with a camera, a HUD and one
 * anchor for each kind of pickup, and measures jumps in it. With loads the blueprint from Scene,
 * in which the caller's objects come last, together with the save entries. Jump and JumpHeight
 * then act on the running game that With returns.
 */
namespace Vorbelin.Game.Tests;

/// <summary>The character on the ground at (0, 0.7), under a camera that follows it and carries a small HUD.</summary>
static class Yard
{
    public static Playtest With(string objects, params (string Key, int Value)[] save)
    {
        var game = new Playtest(scene: Scene(objects), save: save);
        // Half a second lets the character come to rest, so that JumpHeight starts from a standing
        // height.
        game.Wait(0.5f);
        return game;
    }

    /// <summary>
    /// The objects text is pasted in as it is, so a second line of it must start at column zero to
    /// stay in the list.
    /// </summary>
    public static SceneBlueprint Scene(string objects) => Playtest.Content.Compose("yard", $$$"""
        let: {world: garden}
        objects:
        - name: Camera
          tag: MainCamera
          at: [0, 6, -100]
          camera:
          behaviours: [VexaCameraHelper]
          children:
            - name: Hud
              z: 20
              behaviours: [kk]
              children:
                - {use: hud/power-ups, tally: cointotal3}
                - name: Pause
                  behaviours:
                    Pausesystem:
                      {info: Menu, pause: Play/btnBack, player1: Theplayer, player2: Theplayer, player3: Theplayer,
                       player4: Theplayer, player5: Theplayer, player6: Theplayer, player7: Theplayer}
                  children: [{name: Menu}, {name: Play, children: [{name: btnBack}]}]
                - each: [{kind: Coin, mark: Cash}, {kind: Heart, mark: Cash1}, {kind: Diamond, mark: Cash2}]
                  name: $(kind)Anchor
                  tag: $mark
                  at: [-5, $(10 - index)]
                  body: {kinematic: true}
                  circle: {radius: 0.6, trigger: true}
        - {use: terrain/block, from: [-40, -8], to: [40, 0]}
        - {name: Respawn, at: [0, 0.7]}
        - {name: Spikes, tag: blocki, at: [-30, 20], box: }
        - use: characters/character
          at: [0, 0.7]
          behaviours: {PlayerCamera: {max_speed: 60}, savemain03: , dest: {spawnPoint: ., spawnPoint2: Respawn, ogj: .}}
        {{{objects}}}
        """);

    /// <summary>A tap beside the character, where it meets no button.</summary>
    public static void Jump(this Playtest game) => game.Tap(new Vector2(60, 1000));

    /// <summary>
    /// Gives the highest rise within 150 ticks of the tap. The maximum starts at 0, so a character
    /// that only sinks gives 0 and not a negative height.
    /// </summary>
    public static float JumpHeight(this Playtest game)
    {
        var (from, top) = (game.Character.Place.Y, 0f);
        game.Jump();
        for (var tick = 0; tick < 150; tick++)
        {
            game.Tick();
            top = float.Max(top, game.Character.Place.Y - from);
        }
        return top;
    }
}
