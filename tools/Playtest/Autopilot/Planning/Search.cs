namespace Vorbelin.Playtesting;

/// <summary>
/// Looks for the manoeuvre that does best however the aim goes astray: many at random, and then variations on the
/// best.
/// </summary>
sealed class Search(Situation start, Rehearsal rehearsal, Judge judge, Dice dice, bool timingMatters, Skill skill)
{
    const int Kept = 5;
    const int MostGestures = 3;
    const int LongestDrag = 64;
    const int LongestWait = 270;

    // The second drag is aimed anew once the first has been seen, so only its own error counts in full. Hands that
    // keep no steady time also press and release early or late, in each way that the aim goes astray.
    static readonly (float First, float Later, int Press, int Release)[] Errors =
        [(1, 1, 1, 1), (-1, -1, -1, -1), (0.5f, -1, -1, 1), (-0.5f, 1, 1, -1)];

    readonly List<(Manoeuvre Manoeuvre, float Worth)> best = [];

    public Manoeuvre Best(Manoeuvre present, int tries)
    {
        Consider(Feasible(present));
        Consider(Feasible(Manoeuvre.None));
        for (var round = 0; round < RoundsFor(rehearsal.Fly(best[0].Manoeuvre)); round++)
        {
            for (var count = 0; count < tries; count++) Consider(Feasible(Invented()));
            for (var count = 0; count < tries / 2; count++)
            {
                var rank = int.Min(dice.Whole(0, best.Count), dice.Whole(0, best.Count));
                Consider(Feasible(Varied(best[rank].Manoeuvre)), rank);
            }
        }
        return best[0].Manoeuvre;
    }

    /// <summary>It tries harder while all that it has found ends in a crash, or narrowly misses the goal.</summary>
    int RoundsFor(in Outcome outcome) =>
        Judge.IsFatal(outcome) ? 4 : !judge.Arrives(outcome) && outcome.ClosestToGoal < 4 ? 2 : 1;

    /// <summary>A variation takes only the place of what it came from, so that the best stay unlike each other.</summary>
    void Consider(Manoeuvre manoeuvre, int? rival = null)
    {
        rival ??= best.Count == Kept ? Kept - 1 : null;
        var bar = rival is { } rank ? best[rank].Worth : float.MinValue;
        var aimed = judge.Worth(manoeuvre, rehearsal.Fly(manoeuvre));
        var worth = aimed;
        var (aim, timing) = (skill.AimError, skill.TimingError);
        if (timing > 0 ? manoeuvre.Gestures is not [] : Array.Exists(manoeuvre.Gestures, gesture => gesture.Degrees is not null))
            foreach (var (first, later, press, release) in Errors)
            {
                if (worth <= bar) return;
                var made = timing == 0 ? manoeuvre : Feasible(Shifted(manoeuvre, press * timing, release * timing));
                var astray = judge.Worth(manoeuvre, rehearsal.Fly(made, first * aim, later * aim));
                worth -= float.Clamp(aimed - astray, 0, 200) / (Errors.Length + 1);
            }
        if (worth <= bar) return;

        if (rival is not null) best.RemoveAt(rival.Value);
        var place = best.FindIndex(other => other.Worth < worth);
        best.Insert(place < 0 ? best.Count : place, (manoeuvre, worth));
    }

    Manoeuvre Invented()
    {
        if (timingMatters && Chance(0.03f)) return new([], start.Now + dice.Whole(20, LongestWait));

        var gestures = new Gesture[Chance(0.5f) ? 1 : Chance(0.85f) ? 2 : MostGestures];
        var wait = timingMatters ? LongestWait : start.Touching is [] || start.Velocity.Length() > 0.5f ? 70 : 0;
        var time = start.ReadyAt + (Chance(0.4f) ? 0 : dice.Whole(0, wait));
        for (var index = 0; index < gestures.Length; index++)
        {
            gestures[index] = InventedAt(time);
            time = gestures[index].Release + Hands.Pause + (Chance(0.3f) ? 0 : dice.Whole(0, 80));
        }
        return new(gestures);
    }

    Gesture InventedAt(long press) => Chance(0.08f)
        ? new(press, press + Hands.TapTicks, null)
        : new(press, press + (Chance(0.4f) ? Hands.ShortestDrag : dice.Whole(Hands.ShortestDrag, LongestDrag)),
            Chance(0.5f) ? dice.Between(0, 180) : dice.Between(0, 360));

    Manoeuvre Varied(Manoeuvre manoeuvre)
    {
        if (manoeuvre.Gestures is not [.., var last]) return Invented();
        if (manoeuvre.Gestures.Length < MostGestures && Chance(0.15f))
            return new([.. manoeuvre.Gestures, InventedAt(last.Release + Hands.Pause + dice.Whole(0, 80))]);
        if (Chance(0.05f)) return new(manoeuvre.Gestures[..^1]);

        Gesture[] gestures = [.. manoeuvre.Gestures];
        var (boldness, shift) = (Chance(0.5f) ? 1 : 4, 0);
        foreach (ref var gesture in gestures.AsSpan())
        {
            int Nudge(int most) => Chance(0.5f) ? dice.Whole(-most * boldness, most * boldness + 1) : 0;

            if (timingMatters || gesture.Press > start.ReadyAt) shift += Nudge(3);
            gesture = new(gesture.Press + shift, gesture.Release + (shift += Nudge(2)), gesture.Degrees + Nudge(10) / 2f);
        }
        return new(gestures);
    }

    /// <summary>The manoeuvre as hands would make it that are early or late by so many ticks. A press made is made.</summary>
    Manoeuvre Shifted(Manoeuvre manoeuvre, int press, int release) => manoeuvre with
    {
        Gestures = [.. manoeuvre.Gestures.Select((gesture, index) => new Gesture(
            index == 0 && start.HeldSince is not null ? gesture.Press : gesture.Press + press,
            gesture.Release + release,
            gesture.Degrees))],
    };

    /// <summary>Moves the gestures to times that the hands can keep. A drag that has begun has to be the first.</summary>
    Manoeuvre Feasible(Manoeuvre manoeuvre)
    {
        Gesture[] gestures = manoeuvre.Gestures is [] && start.HeldSince is not null ? [default] : [.. manoeuvre.Gestures];
        var earliest = start.ReadyAt;
        for (var index = 0; index < gestures.Length; index++)
        {
            var (press, release, degrees) = gestures[index];
            var length = degrees is null ? Hands.TapTicks : long.Clamp(release - press, Hands.ShortestDrag, LongestDrag);
            gestures[index] = index == 0 && start.HeldSince is { } held
                ? new(held, long.Max(held + long.Max(length, Hands.ShortestDrag), start.Now + 1), degrees ?? 90)
                : new(long.Max(press, earliest), long.Max(press, earliest) + length, degrees);
            earliest = gestures[index].Release + Hands.Pause;
        }
        return manoeuvre with { Gestures = gestures };
    }

    bool Chance(float share) => dice.Between(0, 1) < share;
}
