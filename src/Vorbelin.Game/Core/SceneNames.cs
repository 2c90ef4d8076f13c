namespace Vorbelin.Game;

/// <summary>The scenes that more than one behaviour loads.</summary>
static class SceneNames
{
    public const string Hub = "scren";
    public const string Characters = "xxsall";
    public const string LevelSelect = "xxs";
    public const string Worlds = "xc";
    public const string StarMap = "Scene01";
    public const string FirstLevel = "Lvl1";
}
