namespace Vorbelin.Game;

/// <summary>Keeps a panel hidden until a button asks for it.</summary>
[Named("Map")]
sealed class MapPanel : Behaviour
{
    [Named("maps")] public required Node Panel { get; set; }

    protected override void Start() => Close();

    [Named("mapy")]
    public void Open() => Panel.Active = true;

    [Named("mapyC")]
    public void Close() => Panel.Active = false;
}
