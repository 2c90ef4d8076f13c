namespace Vorbelin.Game;

/// <summary>Tells a colour's button that a jar of that colour has just been taken.</summary>
sealed class JarNews(Jar.Kind kind) : SharedState
{
    /// <summary>Until the colour's button has played its sound.</summary>
    [Named("kinect")] public bool JustTaken { get; set; }

    public override string ToString() => kind.Name;
}
