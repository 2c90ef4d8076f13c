namespace Vorbelin.Game;

/// <summary>Touching enough of these meets the heart condition of a level's stars.</summary>
sealed class StarJar(StarJar.Kind kind) : ContactSwitch(Cue.PlayerEnters)
{
    /// <summary>With no key the first touch is enough. Touches add up over all visits, unless each visit starts afresh.</summary>
    public sealed record Kind(int Level, string? CountKey = null, int Needed = 1, bool StartsAfresh = false) : IKind
    {
        public string Name { get; } = $"bankalvl{Level}";
    }

    public static readonly Kind[] Kinds =
    [
        new(1),
        new(2),
        new(3, "bynkalvl3", Needed: 2),
        new(4, "bynkalvl4", Needed: 3),
        new(5, "bynkalvl5"),
        new(6, "bynkalvl6"),
        new(7, "bynka7", Needed: 2, StartsAfresh: true),
        new(8, "bynka8", Needed: 2, StartsAfresh: true),
        new(9, "greenandblue", StartsAfresh: true),
        new(10, "bynka10", Needed: 2, StartsAfresh: true),
    ];

    protected override void Start()
    {
        if (kind is { StartsAfresh: true, CountKey: { } key }) Save.Set(key, 0);
    }

    protected override void Frame()
    {
        if (kind.CountKey is { } key && Save.Get(key) >= kind.Needed) MeetCondition();
    }

    protected override void Act()
    {
        if (kind.CountKey is { } key) Save.Add(key, 1);
        else MeetCondition();
    }

    void MeetCondition() => State<StarProgress>(StarAward.Series[kind.Level - 1]).HeartFlag = true;
}
