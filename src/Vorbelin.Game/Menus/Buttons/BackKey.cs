namespace Vorbelin.Game;

/// <summary>Makes the back key a click on the screen's own back button.</summary>
[Named("VexaCameraHelper", "InterstitialCameraHelper", "WobbletonCameraHelper")]
sealed class BackKey : Behaviour
{
    const string BackButton = "btnBack";

    protected override void Frame()
    {
        if (Input.WasReleased(Control.Back)) Stage.Find(BackButton)?.Maybe<Button>()?.Submit();
    }
}
