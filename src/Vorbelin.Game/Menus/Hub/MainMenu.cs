/*
 * Shows one set of nodes at a time by setting their active flags together, and leaves the scene
 * through the remaining operations. Start calls ShowMenu, so the nodes begin in a known state
 * however the scene has them, and ShowMenu is also the way back from the shop and the question.
 */
namespace Vorbelin.Game;

/// <summary>Switches the hub between its menu, its shop panel and the question before quitting.</summary>
[Named("NewMenu")]
sealed class MainMenu : Behaviour
{
    [Named("menu")] public required Node Menu { get; set; }
    [Named("textmenu")] public required Node Heading { get; set; }
    [Named("shop")] public required Node Shop { get; set; }
    [Named("exit")] public required Node QuitQuestion { get; set; }

    protected override void Start() => ShowMenu();

    [Named("backmenu")]
    public void ShowMenu() => (Menu.Active, Heading.Active, Shop.Active, QuitQuestion.Active) = (true, true, false, false);

    [Named("shopbutton")]
    public void ShowShop() => (Menu.Active, Heading.Active, Shop.Active, QuitQuestion.Active) = (false, false, true, false);

    /// <summary>
    /// Shop is not set here, so it stays as it was.
    /// </summary>
    [Named("exitbutton")]
    public void AskToQuit() => (Menu.Active, Heading.Active, QuitQuestion.Active) = (false, true, true);

    [Named("Play")]
    public void ChooseCharacter() => Scenes.Load(SceneNames.Characters);

    [Named("Story")]
    public void TellStory() => Scenes.Load("texturmenu");

    [Named("Q")]
    public void Quit() => Scenes.Quit();
}
