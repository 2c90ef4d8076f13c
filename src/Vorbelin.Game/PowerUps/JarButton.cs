/*
 * Turns a call of Use into a running colour, provided the count of jars that Frame last read from
 * the save is above 0. Start puts the icon and this colour's own state back to rest; Frame plays
 * the pickup sound, refreshes the count and returns the icon to idle once no power-up runs.
 */
using static Vorbelin.Game.JarColour;

namespace Vorbelin.Game;

/// <summary>Starts its colour if the player owns a jar of it. Spending the jar is left to a <see cref="JarPanel"/>.</summary>
sealed class JarButton(JarButton.Kind kind) : Behaviour
{
    public enum Spot { Character, Button }

    public sealed record Kind(string Name, JarColour Colour, string Operation, string IconField, Spot? EffectAt = null) : IKind
    {
        public string? EffectField => EffectAt is null ? null : "DirtImpact";
    }

    public static readonly Kind[] Kinds =
    [
        new("chasingcoin", Yellow, "zluta", "zlutak"),
        new("zoom", Green, "zelena", "zelenam"),
        new("zoomrot", Blue, "blues", "blue"),
        new("bonuswhite", White, "bila", "bilam", Spot.Character),
        new("zoomrott", Red, "reds", "red", Spot.Button),
        new("bonuspurpur", Purple, "fial", "fialova", Spot.Character),
    ];

    [NamedBy(nameof(Kind.IconField))] public Node? RunningIcon { get; set; }
    [Named("prazdna")] public Node? IdleIcon { get; set; }
    [Named("shootSound")] public Sound? PickupSound { get; set; }
    [Named("buble")] public Sound? UseSound { get; set; }
    [NamedBy(nameof(Kind.EffectField))] public Template? Effect { get; set; }

    /// <summary>As of the last frame, so that a click may spend the last jar before it starts the colour.</summary>
    int jars;

    [NamedBy(nameof(Kind.Operation))]
    public void Use()
    {
        if (jars <= 0) return;

        Play(UseSound);
        ShowRunning(true);
        // If the character's anchor is not found there is no effect, but the colour still starts.
        var spot = kind.EffectAt == Spot.Character ? Stage.FindTagged(Tags.PlayerAnchor) : Node;
        if (spot is not null) Effect?.Spawn(spot.Position, Node.Rotation);

        var powerUp = State<PowerUp>();
        powerUp.Start(kind.Colour);
        // Raised from 1 to 2, the count makes the helper already out end itself. The call mark
        // keeps a helper that does not last from ending on its next frame.
        if (kind.Colour == White) (powerUp.AssistantWasCalled, powerUp.Assistants) = (1, powerUp.Assistants + 1);
    }

    protected override void Start()
    {
        ShowRunning(false);
        var powerUp = State<PowerUp>();
        if (kind.Colour == Green) powerUp.Floating = false;
        if (kind.Colour == Red) powerUp.Heavy = false;
        if (kind.Colour == White) powerUp.Assistants = 0;
    }

    protected override void Frame()
    {
        // The colour's number is the index, so Jar.Kinds must stand in the order of JarColour.
        var news = State<JarNews>(Jar.Kinds[(int)kind.Colour]);
        if (news.JustTaken) Play(PickupSound);
        // Taken back at once, so that the news sounds only once.
        news.JustTaken = false;
        jars = Save.Get(kind.Colour.CounterKey());
        if (!State<PowerUp>().IsRunning) ShowRunning(false);
    }

    void ShowRunning(bool running)
    {
        RunningIcon?.Active = running;
        IdleIcon?.Active = !running;
    }
}
