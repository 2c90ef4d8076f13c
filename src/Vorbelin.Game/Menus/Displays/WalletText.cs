namespace Vorbelin.Game;

/// <summary>Shows a sum that is stored apart from the wallet's coins.</summary>
[Named("fh")]
sealed class WalletText : Behaviour
{
    protected override void DrawGui(Gui gui) => Node.Get<Text>().Value = $"You have: {Save.Get("Total Money")}$";
}
