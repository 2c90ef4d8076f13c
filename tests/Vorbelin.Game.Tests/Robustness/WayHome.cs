namespace Vorbelin.Game.Tests;

/// <summary>How a player who has lost track gets back to the hub: by the back key, and by buttons that can be seen.</summary>
static class WayHome
{
    const int PatienceInSeconds = 40;

    public static void ReturnToHub(this Playtest playtest)
    {
        for (var second = 0; playtest.Scene != SceneNames.Hub; second++)
        {
            Assert.True(second < PatienceInSeconds, $"no way leads from {playtest.Scene} to the hub");
            if (playtest.ButtonsInReach().Find(LeadsOut) is { } button)
                playtest.Tap(playtest.Camera.ScreenPointOf(button.Node.Position));
            else playtest.Escape();
            playtest.Wait(1);
        }
        Assert.Equal((1, Orientation.Portrait), (playtest.Game.Clock.Scale, playtest.Game.Screen.Orientation));
    }

    /// <summary>Those whose middle is on the screen and behind no other.</summary>
    public static List<Button> ButtonsInReach(this Playtest playtest) =>
    [
        .. playtest.Game.Pointer.Buttons.Where(button =>
            playtest.Camera.ScreenPointOf(button.Node.Position) is var middle
            && Rect.Between(default, playtest.Game.Screen.Size).Contains(middle)
            && playtest.Game.Pointer.ButtonAt(middle) == button),
    ];

    static bool LeadsOut(Button button) =>
        button.Node.Name == "ToMenu" || button.Node.Name.EndsWith("Ok", StringComparison.OrdinalIgnoreCase);
}
