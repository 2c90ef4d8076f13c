namespace Vorbelin.Game;

public static class GameContent
{
    /// <summary>The scenes, pictures and sounds that lie beside the program, with the game's behaviours to run them.</summary>
    public static Content Load() =>
        new(Path.Combine(AppContext.BaseDirectory, "content"), new Catalogue(typeof(GameContent).Assembly.GetTypes()));

    /// <summary>Reads what all levels share, so that a player's first loads as quickly as any other.</summary>
    public static void ReadAhead(Content content) => content.Scene(SceneNames.FirstLevel);
}
