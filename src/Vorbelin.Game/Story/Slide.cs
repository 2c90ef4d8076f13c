namespace Vorbelin.Game;

/// <summary>A behaviour that leads away from a slide of the story.</summary>
abstract class Slide : Behaviour
{
    protected const string SecondPicture = "picturescene1";
    protected const string ThirdPicture = "texttstory0";
    protected const string TeachingRoom = "texttstory";

    [Named("Player1")] public Animator? Curtain { get; set; }

    protected void FadeOut() => Need(Curtain, "Player1").Set("cerny", true);
}
