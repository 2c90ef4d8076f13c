/*
 * Drives the character along a route tick by tick and tells whether it got to the exit. Each round
 * of the loop first settles which step or errand is due, then lets the pilot steer and the hands
 * tick, and last gathers that tick's contacts, which the next round reads to judge standing and
 * touching. The clocks for patience belong to the current pair of step and errand and start again
 * when it changes or after a crash. Getting stuck ends the attempt with an exception that names
 * the step.
 */
namespace Vorbelin.Playtesting;

/// <summary>One go at a level, from its start until the character is in the exit or the lives have run out.</summary>
sealed class Attempt
{
    const int Second = Simulation.TicksPerSecond;
    const int ErrandPatience = 20 * Second;
    const int StepPatience = 40 * Second;
    const int LandingPatience = 5 * Second;
    const int RidePatience = 150 * Second;
    const int LongestAttempt = 900 * Second;
    const int MostCrashes = 12;
    const int MostMissed = 6;
    const int MostRelapses = 3;

    readonly Playtest playtest;
    readonly Hands hands;
    readonly Logbook log;
    readonly Level level;
    readonly Itinerary itinerary;
    readonly Pilot pilot;
    readonly Panels panels;
    readonly List<Node> touched = [];
    (int Step, Node? Errand)? task;
    long taskBegan;
    /// <summary>
    /// The tick at which the way left last shrank by more than 1 below its shortest, or at which
    /// the task began.
    /// </summary>
    long progressAt;
    float shortestWay;
    int furthestStep;
    /// <summary>
    /// Goes back to zero only at a step beyond the furthest so far, so falling back and catching up
    /// again earns no new tries.
    /// </summary>
    int relapses;
    int unseenTicks;

    public Attempt(Playtest playtest, Hands hands, Level level, Route route, bool gathers, Dice dice, Logbook log)
    {
        (this.playtest, this.hands, this.level, this.log) = (playtest, hands, level, log);
        (itinerary, panels) = (new(route, level, gathers), new(playtest, hands));
        pilot = new(playtest, hands, level.Character, dice);
        // This takes over the watch on the shared hands, so an earlier attempt's pilot no longer
        // sees the ticks.
        pilot.OpenEyes();
        (log.Waypoints, log.Missed) = (itinerary.Corners, itinerary.Missed);
    }

    Node Character => level.Character;
    Step Step => itinerary.Step;
    bool IsStanding =>
        Props.GripOf(playtest, Character) is not null || playtest.State<PowerUp>().Floating || touched.Exists(IsUnderfoot);

    /// <returns>Whether it reached the exit.</returns>
    public bool Play()
    {
        for (var deadline = hands.Now + LongestAttempt; !level.IsLeft;)
        {
            if (hands.Now > deadline) throw Stuck("ran out of time");
            if (playtest.Game.Clock.Scale == 0)
            {
                // The panel's button is tapped only by hands that are ready, and they would wait
                // forever with a press still down.
                pilot.LetGo();
                panels.Dismiss();
            }

            FollowRoute();
            // Finishing a step can itself run ticks, and the level may end during them.
            if (level.IsLeft) break;
            pilot.Steer(itinerary.Goal);
            var before = Character.Place;
            hands.Tick();
            if (level.IsLeft) break;

            touched.Clear();
            Node? killer = null;
            foreach (var (other, kind) in playtest.Game.Physics.ContactsOf(Character))
            {
                touched.Add(other);
                if (kind == ContactKind.Collision ? other.Tag == Tags.Deadly : Props.SendsBack(other)) killer = other;
            }
            // Comes before the crash check, so reaching the exit in the same tick as a deadly
            // contact still counts.
            if (level.IsInExit) break;
            itinerary.Notice(touched);
            log.Path.Add(Character.Place);
            unseenTicks = level.IsInView ? 0 : unseenTicks + 1;
            // Equality logs each spell out of view once, when it has lasted a second.
            if (unseenTicks == Second) log.OutOfView.Add(Character.Place);
            // A move of more than 2.5 in one tick is taken for being sent back, even where no
            // contact explains it.
            if ((killer is not null || Vector2.Distance(before, Character.Place) > 2.5f) && !Recover(before, killer))
                return false;
        }
        pilot.LetGo();
        itinerary.StopGathering();
        // Leaving for another scene is a success, while a reload of the same scene is not.
        return !level.IsLeft || playtest.Scene != level.Name;
    }

    bool IsUnderfoot(Node node) => node.All<Collider>().Any(collider =>
        !collider.IsTrigger && collider.Shape.DistanceTo(Character.Place, out var outward) < 1 && outward.Y > 0.5f);

    bool HasArrived(Node? node) => node is not null && Vector2.Distance(Step.Point, node.Place) < 2.5f;

    void FollowRoute()
    {
        while (true)
        {
            // No task differs from any pair, so the first round and the one after a crash set the
            // clocks too.
            if (task != (itinerary.Index, itinerary.Errand))
            {
                task = (itinerary.Index, itinerary.Errand);
                (taskBegan, progressAt, shortestWay) = (hands.Now, hands.Now, float.MaxValue);
                pilot.Redirect();
            }
            if (itinerary.Errand is not null || level.IsLeft || !TryFinishStep()) break;

            itinerary.Advance();
            if (itinerary.Index > furthestStep) (furthestStep, relapses) = (itinerary.Index, 0);
        }

        if (pilot.WayLeft < shortestWay - 1) (shortestWay, progressAt) = (pilot.WayLeft, hands.Now);
        var waited = hands.Now - progressAt;
        // The way need not shrink while waiting or being carried, so these steps are timed from
        // their start instead.
        if (Step.Verb is Verb.Until or Verb.Wait)
        {
            if (hands.Now - taskBegan > RidePatience) throw Stuck("was never carried there");
        }
        else if (waited > (itinerary.Errand is null ? StepPatience : ErrandPatience)) LosePatience(waited);
    }

    void LosePatience(long waited)
    {
        // It may stand where a later step would have it, have fallen to where only an earlier leg of the route leads on,
        // or need a power-up again. Where it stands is seen once it has come down from the leap that it is making.
        if (itinerary.Errand is null && !IsStanding && waited < StepPatience + LandingPatience) return;
        if (itinerary.Errand is null && IsStanding && itinerary.Overtake()) return;
        // Steps and errands draw on the same three tries, and a call spends one even if neither
        // remedy works. Rejoining is tried only when the way has grown by more than 10 over its
        // shortest.
        if (relapses++ < MostRelapses && ((pilot.WayLeft > shortestWay + 10 && itinerary.Rejoin()) || itinerary.Repeat())) return;
        if (itinerary.Errand is null)
            throw Stuck(Step.Verb == Verb.Stand ? "found no safe way to stand there" : "found no safe way there");

        itinerary.GiveUpErrand();
        if (itinerary.Missed.Count < MostMissed) return;
        if (level.CountsPickups) throw Stuck("gave up");
        itinerary.StopGathering();
    }

    bool TryFinishStep()
    {
        switch (Step.Verb)
        {
            case Verb.Stand: return Goal.IsNear(Step.Point, Character.Place) && IsStanding;
            case Verb.Through: return Vector2.Distance(Step.Point, Character.Place) < Goal.PassingDistance;
            case Verb.Until:
                // Either the character itself or the body of something it touches may reach the
                // point.
                return HasArrived(Character) || touched.Exists(node => HasArrived(node.Maybe<Collider>()?.Body?.Node));
            case Verb.Wait: return hands.Now - taskBegan >= Step.Seconds * Second;
            case Verb.Touch:
                var target = itinerary.TargetOf(Step) ?? throw Stuck("found nothing there to touch");
                // A target that no longer lies about counts as touched, so the route does not wait
                // for it.
                return !Level.LiesAbout(target) || level.IsTouching(target);
            case Verb.Exit: return false;
        }

        // It lands first, since it cannot steer while its hands are busy.
        if (hands.DownSince is not null || (!IsStanding && hands.Now - taskBegan < 4 * Second)) return false;
        pilot.LetGo();
        // On a step that is being repeated, an object that cannot be handled is passed over: at
        // step 5 with 7 already reached, the step counts as done. At the furthest step it is tried
        // for 8 seconds before giving up.
        if (Step.Verb == Verb.Fire) hands.Hit(Control.SecondPointer);
        else if (!panels.TryHandle(Step.Target, Step.Point) && itinerary.Index == furthestStep)
            return hands.Now - taskBegan > 8 * Second ? throw Stuck("saw no such object on the screen") : false;
        return true;
    }

    /// <returns>Whether the game goes on.</returns>
    bool Recover(Vector2 where, Node? killer)
    {
        if (killer is not null)
        {
            log.Crashes.Add(new(where, killer.Path, Step.Source));
            if (log.Crashes.Count >= MostCrashes) throw Stuck("crashed too often");
        }

        pilot.LetGo();
        if (!panels.SitOutCrash(level)) return false;
        // The character now stands elsewhere, so the old contacts are void, and clearing the task
        // restarts the clocks and redirects the pilot.
        itinerary.Rejoin();
        touched.Clear();
        task = null;
        return true;
    }

    PlaytestException Stuck(string what) => new($"{what} on {Step.Source}, at {Logbook.Written(Character.Place)}");
}
