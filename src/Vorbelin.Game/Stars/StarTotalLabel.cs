namespace Vorbelin.Game;

/// <summary>Shows how many stars the player has won.</summary>
[Named("hvezda")]
sealed class StarTotalLabel : Behaviour
{
    [Named("hvezdak")] public required Text Label { get; set; }

    protected override void Frame() => Label.Show(Save.Get(Keys.Stars));
}
