namespace Vorbelin.Playtesting;

/// <summary>Finds its way through the menus as a player does: by pointer and back key, pressing only what it can see.</summary>
sealed class Visitor(Playtest playtest, Hands hands)
{
    const int Patience = 30;
    const int WantedLives = 5;

    readonly Panels panels = new(playtest, hands);

    /// <summary>From the splash to the hub, giving consent if that is asked.</summary>
    public void Arrive()
    {
        Expect(() => playtest.Scene is SceneNames.Hub or "cookies", "the splash to end");
        if (playtest.Scene != SceneNames.Hub) Press("Cubeok");
        Reach(SceneNames.Hub);
    }

    public void Reach(string scene) => Expect(() => playtest.Scene == scene, scene);

    public void Press(string button)
    {
        Linger(1);
        Expect(() => panels.TryHandle(button), $"a button {button}");
    }

    public void PressUntil(string scene, string button) => Expect(
        () =>
        {
            Linger(2);
            return playtest.Scene == scene || (panels.TryHandle(button) && playtest.Scene == scene);
        },
        scene);

    /// <summary>On a screen of pages that stands on its first.</summary>
    public void TurnTo(int page)
    {
        for (var turned = 1; turned < page; turned++)
        {
            Press("Left");
            Linger(2);
        }
    }

    /// <summary>From the hub, past the characters, to a slot of the level select, and into it.</summary>
    public void ChooseSlot(int slot)
    {
        Press("Play");
        Press("Continue");
        Reach(SceneNames.LevelSelect);
        for (var swipes = 0; RestingSlot() is var resting && resting != slot; swipes++)
        {
            if (swipes > LevelCarousel.Slots.Length) throw new PlaytestException($"the level select will not go to slot {slot}");
            hands.Handle(() => playtest.Game.Screen.Size / 2, new(resting < slot ? -350 : 350, 0));
        }
        Press("PlayLevel");
    }

    /// <summary>From a result panel, or from any menu.</summary>
    public void ReturnToHub()
    {
        if (playtest.Find($"tag:{Tags.Player}") is not null) Press("Next");
        Expect(
            () =>
            {
                Linger(1);
                if (playtest.Scene != SceneNames.Hub) hands.Hit(Control.Back);
                return playtest.Scene == SceneNames.Hub;
            },
            "the back key to lead to the hub");
    }

    /// <summary>From the hub to the shop and back, if lives are short.</summary>
    public void Restock()
    {
        var missing = WantedLives - playtest.Save.Get(Keys.Lives);
        if (missing <= 0) return;

        Press("Shop");
        for (var life = 0; life < missing; life++) Press("BuyLife");
        ReturnToHub();
    }

    int RestingSlot()
    {
        var slider = playtest.Need("Slider");
        for (float? was = null; was != slider.Position.X; Linger(1)) was = slider.Position.X;
        return (int)slider.Position.X;
    }

    void Linger(int seconds) => panels.Await(() => false, seconds);

    void Expect(Func<bool> condition, string what)
    {
        if (!panels.Await(condition, Patience)) throw new PlaytestException($"in {playtest.Scene}, waited in vain for {what}");
    }
}
