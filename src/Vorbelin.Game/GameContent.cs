namespace Vorbelin.Game;

public static class GameContent
{
    /// <summary>The scenes, pictures and sounds that lie beside the program, with the game's behaviours to run them.</summary>
    public static Content Load() => new(ShippedFolder, Catalogue());

    /// <summary>The scenes of another folder, such as one that is being edited, with the pictures and sounds of the program.</summary>
    public static Content LoadScenesFrom(string folder) => new(folder, Catalogue(), Path.Combine(ShippedFolder, "baked"));

    static string ShippedFolder => Path.Combine(AppContext.BaseDirectory, "content");

    static Catalogue Catalogue() => new(typeof(GameContent).Assembly.GetTypes());

    /// <summary>Reads what all levels share, so that a player's first loads as quickly as any other.</summary>
    public static void ReadAhead(Content content) => content.Scene(SceneNames.FirstLevel);
}
