namespace Vorbelin.Game.Tests;

/// <summary>The real character on wide ground at height 0, followed by the camera, among the objects under test.</summary>
static class Playground
{
    public const float Standing = 0.71f;

    public static Playtest With(string objects)
    {
        var game = Playtest.Fixture(Around(objects));
        game.State<JumpLocks>().Force = Feel.JumpForce;
        return game;
    }

    public static string Around(string objects) => $$$"""
        - {use: terrain/block, world: garden, from: [-60, -4], to: [60, 0]}
        - use: characters/character
          at: [-20, 0.71]
          behaviours: {PlayerCamera: {max_speed: 60}}
        {{{objects}}}
        """;

    extension(Playtest game)
    {
        public void Throw(Vector2 from, Vector2 velocity = default)
        {
            game.Place(Names.Character, from);
            game.Character.Get<Body>().Velocity = velocity;
        }

        public void TapTheSky() => game.Tap(new Vector2(1000, 100));

        /// <summary>Waits for the character to go up, and tells how high its feet get.</summary>
        public float NextPeak()
        {
            var body = game.Character.Get<Body>();
            game.WaitUntil(() => body.Velocity.Y > 3, seconds: 5);
            game.WaitUntil(() => body.Velocity.Y <= 0, seconds: 5);
            return game.Character.Place.Y - Standing;
        }
    }
}
