/*
 * Builds the three rides and the looping clips that drive them. Build makes the wheel, carousel
 * and boats first, then seats riders by looking up cars and boats by name, so the names given to
 * child entities must match those used in the clips and in Seat. The returned animators share the
 * state names Running and Stopped, which lets a caller drive them together. The wheel and carousel
 * clips also switch their own lights, while the boats have none here.
 */
namespace Brellwick.World.Fairground;

/// <summary>Sets the big wheel, the carousel and the swing boats going.</summary>
static class FairRides
{
    public const string Running = "Animar", Stopped = "NoAnim";

    const float WheelSeconds = 70, CarouselSeconds = 16, SwingSeconds = 3.8f, BlinkSeconds = 0.6f;
    const string Rotor = nameof(Rotor), Lights = nameof(Lights);

    /// <summary>
    /// Each car turns back exactly as far as the rotor turns on, so it hangs level: at 35 seconds
    /// the rotor stands at 180 degrees and the car at -180. Both must keep the same duration and
    /// linear easing.
    /// </summary>
    static readonly StateGraph WheelStates = States(Enumerable.Range(0, BigWheel.Cars).Aggregate(
        Loop(WheelSeconds).Turn(Rotor, (0, default), (WheelSeconds, new(0, 0, 360))),
        (clip, car) => clip.Turn($"Car{car}", (0, default), (WheelSeconds, new(0, 0, -360)))));

    /// <summary>
    /// The phase step of 0.37 keeps neighbouring horses out of time. Six whole bobs in 16 seconds,
    /// about 2.7 seconds each, bring every horse back to its starting height as the clip loops.
    /// </summary>
    static readonly StateGraph CarouselStates = States(Enumerable.Range(0, Rides.Horses).Aggregate(
        Loop(CarouselSeconds).Turn(Rotor, (0, default), (CarouselSeconds, new(0, 360, 0))),
        (clip, horse) => clip.Move($"Horse{horse}", Sway.Keys(CarouselSeconds, new(0, 0.2f, 0), horse * 0.37f, cycles: 6))));

    /// <summary>
    /// The middle boat, the one with riders, swings 42 degrees each way and the others 14.
    /// </summary>
    static readonly StateGraph BoatStates = new(
        Enumerable.Range(0, Rides.Boats.Length).Aggregate(Loop(SwingSeconds),
            (clip, boat) => clip.Turn($"Boat{boat}", Sway.Keys(SwingSeconds, new(boat == 1 ? 42 : 14, 0, 0), boat * 0.3f))),
        new PropClip(Stopped));

    /// <summary>Builds the rides, and adds whoever is on them to <paramref name="riders"/>.</summary>
    public static Animator[] Build(Entity fair, List<Entity> riders)
    {
        // Seat picks rides by their position in this array, so keep the order.
        Animator[] rides = [Wheel(fair), Carousel(fair), Boats(fair)];
        Seat(rides[0], "Car2", new(0, 0.05f - BigWheel.CarDrop, -0.2f), 0);
        Seat(rides[0], "Car9", new(0, 0.05f - BigWheel.CarDrop, -0.2f), 0);
        Seat(rides[2], "Boat1", new(0, -Rides.BoatDrop, -0.72f), 0);
        Seat(rides[2], "Boat1", new(0, -Rides.BoatDrop, 0.72f), 180);
        return rides;

        // The rider's number comes from the length of the caller's list, which may already hold
        // others. It makes the name, and its parity picks person 40 or 41, so two riders seated in
        // succession look different.
        void Seat(Animator ride, string car, Vector3 at, float yaw)
        {
            var rider = ride.Entity.Find(car).Child($"Rider{riders.Count}", at);
            rider.LocalEuler = new(0, yaw, 0);
            Figure.Add(rider, Crowd.Person(riders.Count % 2 + 40, age: Age.Young), "Sit").Shadow.Enabled = false;
            riders.Add(rider);
        }
    }

    static Animator Wheel(Entity fair)
    {
        var wheel = fair.Scene.Create("BigWheel", Fair.Wheel, fair);
        var rotor = wheel.Child(Rotor, new(0, BigWheel.HubHeight, 0));
        BigWheel.Rotor.AddTo(rotor);
        for (var i = 0; i < BigWheel.Cars; i++)
        {
            // The cast keeps the division from rounding down to zero, which would pile the cars on
            // one spot.
            BigWheel.CarProps[i % BigWheel.CarProps.Length]
                .AddTo(rotor.Child($"Car{i}", Trimmings.Upright(BigWheel.Radius, (float)i / BigWheel.Cars)));
        }

        var lights = rotor.Child(Lights);
        lights.Add(new ChasingLights { Sets = [.. BigWheel.RotorLights.Select(set => set.AddTo(lights))], Seconds = BlinkSeconds });
        return wheel.Add(new Animator(WheelStates));
    }

    static Animator Carousel(Entity fair)
    {
        var carousel = fair.Scene.Create("Carousel", Fair.Carousel, fair);
        var rotor = carousel.Child(Rotor);
        Rides.Carousel.AddTo(rotor);
        Rides.CarouselLights.AddTo(rotor.Child(Lights));
        for (var i = 0; i < Rides.Horses; i++)
        {
            var horse = rotor.Child($"Horse{i}", Trimmings.Round(Rides.HorseRing, (float)i / Rides.Horses, 1.35f));
            horse.LocalEuler = new(0, 360f * i / Rides.Horses + 90, 0);
            Rides.HorseProps[i % Rides.HorseProps.Length].AddTo(horse);
        }

        return carousel.Add(new Animator(CarouselStates));
    }

    static Animator Boats(Entity fair)
    {
        var frame = fair.Scene.Create("SwingBoats", Fair.SwingBoats, fair);
        foreach (var (i, boat) in Rides.Boats.Index())
            boat.AddTo(frame.Child($"Boat{i}", new((i - 1) * Rides.BoatSpacing, Rides.BoatPivot, 0)));
        return frame.Add(new Animator(BoatStates));
    }

    static PropClip Loop(float seconds) => new(Running, seconds, Ease.Linear) { Loops = true };

    static StateGraph States(PropClip running) => new(running.Show(Lights, true), new PropClip(Stopped).Show(Lights, false));

    sealed class ChasingLights : Behaviour
    {
        const float Dimmed = 0.65f;

        public required ModelView[] Sets { get; init; }
        public required float Seconds { get; init; }

        int shown = -1;

        protected override void Update()
        {
            // Counts steps of Seconds and wraps round the sets, which must not be empty. With
            // three sets and 0.6 seconds, time 2.0 is step 3, so set 0 is bright.
            var brightest = (int)(Time.Now / Seconds) % Sets.Length;
            // Tints are written only when the bright set changes. Starting shown at -1 makes the
            // first update write them.
            if (brightest == shown) return;
            shown = brightest;
            for (var i = 0; i < Sets.Length; i++) Sets[i].Tint = i == brightest ? Colour.White : new(Dimmed, Dimmed, Dimmed);
        }
    }
}
